/*
 * Hands a settable list of points to the inherited ribbon drawing, in list order and without their
 * depth.
 */
namespace Tinsel.Engine;

/// <summary>A ribbon through a list of points.</summary>
public sealed class Cord : RibbonRenderer
{
    public List<Vector3> Points { get; } = [];

    public bool InWorldSpace { get; set; } = true;

    private protected override void ListCourse(List<Vector2> course)
    {
        // World points pass unchanged; others follow the node.
        var toWorld = InWorldSpace ? Matrix3x2.Identity : ToWorld;
        foreach (var point in Points)
            course.Add(Vector2.Transform(point.XY, toWorld));
    }
}
