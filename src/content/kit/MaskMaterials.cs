namespace Tinsel.Content;

/// <summary>The materials with which a shelf shows its toys only inside its own outline.</summary>
static class MaskMaterials
{
    [Resource("SpriteMask/MaskSprite_BASE")]
    static Material Outline() => new() { Masking = Masking.Shape };

    [Resource("SpriteMask/MaskSprite_CHILD")]
    static Material OnTheShelf() => new() { Masking = Masking.Inside };

    [Resource("SpriteMask/DefaultShaaderMat")]
    static Material TakenOut() => new();
}
