namespace Game.GoldenFingers;

/// <summary>A piece of the cone, which takes its own picture in whatever colour it is painted.</summary>
public class ConeItem : Behaviour
{
    int _id;
    SpriteRenderer _renderer = null!;

    /// <summary>The piece's place among its siblings, which is its number in every colour set.</summary>
    public int Id => _id;

    public void Paint(ConeColorData_SO color)
    {
        _renderer.Sprite = color.Get(_id);
        _renderer.Color = Color.White;
    }

    protected override void OnCreated() => (_id, _renderer) = (node.PlaceAmongSiblings, node.Get<SpriteRenderer>()!);
}

/// <summary>The cone's pieces, in order.</summary>
public class Cone : Behaviour
{
    internal List<ConeItem> _items = [];

    public IReadOnlyList<ConeItem> Items => _items;
}
