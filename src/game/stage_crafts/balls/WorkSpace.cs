namespace Game.Balls;

/// <summary>Where on the screen the ball may be painted: over its work space, and never through a panel or a button.</summary>
public static class WorkSpace
{
    public const string DRAWING_TAG = "workSpace";

    /// <summary>The node layer of the work space, and of nothing else that a painting tool should find.</summary>
    public const int Layer = 8;

    /// <summary>Held down, whether by the mouse or by a finger that moves.</summary>
    public static bool IsPressed => Pointer.IsHeld;

    public static bool IsReleased => Pointer.WentUp;

    /// <summary>Only the front-most thing on the work space's layer decides.</summary>
    public static bool Contains(Camera camera)
    {
        if (UiEvents.IsPointerOverUi)
            return false;
        var hits = Physics.HitsAt(PointerIn(camera), 1 << Layer);
        return hits.Length > 0 && hits[0].node.Tag == DRAWING_TAG;
    }

    public static Vector2 PointerIn(Camera camera) => camera.ScreenToWorld(Pointer.Position).XY;
}
