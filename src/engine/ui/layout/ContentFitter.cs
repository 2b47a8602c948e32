namespace Tinsel.Engine;

/// <summary>Makes a rectangle just large enough for its text or its row or column.</summary>
public sealed class ContentFitter : Layout
{
    bool fitsWidth;
    bool fitsHeight;

    public bool FitsWidth
    {
        get => fitsWidth;
        set => Change(ref fitsWidth, value);
    }

    public bool FitsHeight
    {
        get => fitsHeight;
        set => Change(ref fitsHeight, value);
    }

    private protected override void Arrange()
    {
        // Width first, because the height of a text depends on it.
        if (FitsWidth && WishOf(node, 0) is { } width)
            Rect.Size = Rect.Size.WithX(width);
        if (FitsHeight && WishOf(node, 1) is { } height)
            Rect.Size = Rect.Size.WithY(height);
    }
}
