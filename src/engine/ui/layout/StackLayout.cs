namespace Tinsel.Engine;

/// <summary>Sets its active children one after another, from the left or from the top.</summary>
public abstract class StackLayout(int along) : Layout
{
    float spacing;
    float padding;
    bool spreads = true;
    TextAlign align;

    public float Spacing
    {
        get => spacing;
        set => Change(ref spacing, value);
    }

    /// <summary>The margin on every side.</summary>
    public float Padding
    {
        get => padding;
        set => Change(ref padding, value);
    }

    /// <summary>The children share all the room; otherwise each takes what it asks for, or keeps its size.</summary>
    public bool Spreads
    {
        get => spreads;
        set => Change(ref spreads, value);
    }

    /// <summary>Where children that do not fill the room stand.</summary>
    public TextAlign Align
    {
        get => align;
        set => Change(ref align, value);
    }

    internal float Measure(int axis)
    {
        var (length, count) = (0f, 0);
        for (var i = 0; i < node.Children.Count; i++)
            if (Member(i) is { } child)
                length =
                    axis == along
                        ? length + LengthOf(child, axis) + (count++ > 0 ? Spacing : 0)
                        : Math.Max(length, LengthOf(child, axis));
        return length + 2 * Padding;
    }

    private protected override void Arrange()
    {
        var count = 0;
        for (var i = 0; i < node.Children.Count; i++)
            count += Member(i) is null ? 0 : 1;

        // Measured from the upper left corner, so y runs down here.
        var (room, across, place) = (Rect.Size, 1 - along, Align.Fraction.WithY(1 - Align.Fraction.Y));
        var spare = Math.Max(0, room[along] - Measure(along));
        var pen = Padding + (Spreads ? 0 : spare * place[along]);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            Vector2 size = default,
                corner = default;
            size[along] = LengthOf(child, along) + (Spreads ? spare / count : 0);
            size[across] = Spreads ? room[across] - 2 * Padding : LengthOf(child, across);
            corner[along] = pen;
            corner[across] = Padding + (room[across] - 2 * Padding - size[across]) * place[across];
            child.Pin(Vector2.UnitY, new Vector2(corner.X, -corner.Y - size.Y) + size * child.Pivot, size);
            pen += size[along] + Spacing;
        }
    }

    UiRect? Member(int index) => node.Children[index] is { Active: true } child ? child.Get<UiRect>() : null;

    float LengthOf(UiRect child, int axis) => WishOf(child.node, axis) ?? (Spreads ? 0 : child.Size[axis]);
}

/// <summary>Sets its children side by side.</summary>
public sealed class RowLayout() : StackLayout(0);

/// <summary>Sets its children one below another.</summary>
public sealed class ColumnLayout() : StackLayout(1);
