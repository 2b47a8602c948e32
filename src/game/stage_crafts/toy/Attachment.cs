namespace Game;

/// <summary>A point to which props travel.</summary>
public interface IAttachment
{
    Transform Transform { get; }
}

/// <summary>Makes its node such a point.</summary>
public class Attachment : Behaviour, IAttachment
{
    public Transform Transform => transform;
}
