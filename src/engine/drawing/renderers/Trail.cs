namespace Tinsel.Engine;

/// <summary>A ribbon left in the world wherever its node has been. It starts at the node.</summary>
public sealed class Trail : RibbonRenderer
{
    [NotCopied]
    readonly List<(Vector2 At, float Time)> marks = [];

    [NotCopied]
    Vector2? lastMark;

    /// <summary>The box around the marks, kept as they come and go, since a long stroke is asked for it often.</summary>
    [NotCopied]
    Rect? markBox;

    /// <summary>How many seconds a piece of the trail stays. Paint stays for ever.</summary>
    public float Lifetime { get; set; } = float.PositiveInfinity;

    /// <summary>How far the node moves before the trail gets another corner.</summary>
    public float Spacing { get; set; } = 0.08f;

    public bool DestroyWhenFaded { get; set; }

    public override Rect Bounds
    {
        get
        {
            var here = transform.Position.XY;
            var (low, high) = markBox is { } box
                ? (Vector2.Min(box.Min, here), Vector2.Max(box.Max, here))
                : (here, here);
            var reach = new Vector2(Math.Max(StartWidth, EndWidth) / 2);
            return Rect.Between(low - reach, high + reach);
        }
    }

    private protected override bool StartsAtLastPoint => true;

    public void Clear()
    {
        marks.Clear();
        (lastMark, markBox) = (null, null);
    }

    protected override void OnLateFrame()
    {
        var here = transform.Position.XY;
        if (lastMark is not { } last || Vector2.Distance(last, here) >= Spacing)
        {
            marks.Add((here, Clock.Time));
            lastMark = here;
            markBox = markBox?.Union(new Rect(here.X, here.Y, 0, 0)) ?? new Rect(here.X, here.Y, 0, 0);
        }

        var faded = 0;
        while (faded < marks.Count && Clock.Time - marks[faded].Time > Lifetime)
            faded++;
        if (faded > 0)
        {
            marks.RemoveRange(0, faded);
            markBox = null;
            foreach (var (at, _) in marks)
                markBox = markBox?.Union(new Rect(at.X, at.Y, 0, 0)) ?? new Rect(at.X, at.Y, 0, 0);
        }
        if (marks.Count == 0 && DestroyWhenFaded)
            node.Destroy();
    }

    private protected override void ListCourse(List<Vector2> course)
    {
        foreach (var mark in marks)
            course.Add(mark.At);
        // A last stretch of next to no length would point anywhere, and twist the end.
        if (marks.Count > 0 && Vector2.Distance(marks[^1].At, transform.Position.XY) > Spacing / 4)
            course.Add(transform.Position.XY);
    }
}
