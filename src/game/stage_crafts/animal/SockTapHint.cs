namespace Game.Animal;

/// <summary>A sock that is only tapped is not put on: the hand shows at once how it is dragged to the animal.</summary>
public class SockTapHint : Behaviour, IClickListener
{
    internal AttachSocksAndGloves _stage = null!;

    public void OnClick(PointerEvent pointer) => _stage.ShowHowToDrag();
}
