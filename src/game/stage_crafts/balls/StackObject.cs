namespace Game.Balls;

/// <summary>Marks what kind of thing on the ball an object is, and whether it may be touched; nothing reads it yet.</summary>
public class StackObject : Behaviour
{
    // Fields, so that every painted copy of a marked template keeps its kind.
    internal StackType _type;
    internal bool _touchable;

    public StackType Type
    {
        get => _type;
        set => _type = value;
    }

    public bool Touchable
    {
        get => _touchable;
        set => _touchable = value;
    }
}

/// <summary>The kinds of thing that a <see cref="StackObject"/> marks.</summary>
public enum StackType
{
    Movable = 0,
    Accesory = 1,
    Bracelet = 2,
    Tattoo = 3,
    NailPolish = 4,
    Spray = 5,
    StarsSpray = 6,
    Decoration = 7,
    Smudge = 8,
}
