namespace Korvath;

/// <summary>Tells of a garland toy coming into the light and leaving it; the focus scan calls the game itself instead.</summary>
public class BlueGift_PosController : Behaviour
{
    // Kept for whoever would listen to the light; nothing raises them.
#pragma warning disable CS0067
    public static event Action<BlueGift_Item>? OnPosFocusEnter;
    public static event Action<BlueGift_Item>? OnPosFocusExit;
#pragma warning restore CS0067
}
