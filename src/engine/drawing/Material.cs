namespace Tinsel.Engine;

/// <summary>The part that a renderer plays in masking.</summary>
public enum Masking
{
    None,

    /// <summary>A sprite that is drawn and is also a mask. Its tint has no part in that, so it may be clear.</summary>
    Shape,

    /// <summary>Shows only where some mask has paint.</summary>
    Inside,
}

/// <summary>A look that renderers share: a colour, a texture for those that show no sprite, and masking.</summary>
public sealed class Material : Asset
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Masking Masking { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
