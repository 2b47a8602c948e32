namespace Korvath;

/// <summary>A shelf's own adjustment to each toy that has just been made draggable.</summary>
public abstract class DragParamsOverrides : Behaviour
{
    public abstract void Proceed(SceneNode item);
}

/// <summary>Gives the toys of a shelf another area to be grabbed by.</summary>
public class BoxCollider2DDragParamsOvverides : DragParamsOverrides
{
    internal Vector2 _size = Vector2.One;

    public override void Proceed(SceneNode item) => item.Get<BoxCollider>()!.Size = _size;
}
