/*
 * Holds the brush's current paint and shows it on the child renderer named ColorSprite. SetColor
 * stores the type, which the painting code compares and copies to scales, and swaps the sprite.
 * OnCreatedOther must run first, since it finds that renderer.
 */
using static Korvath.MK_GoldenFinger_Farb;

namespace Korvath;

/// <summary>The pine cone's brush, whose tip shows the paint that it holds.</summary>
public class MK_GoldenFinger_Brush : DecorItem
{
    internal Sprite? gold;
    internal Sprite? silver;
    internal Sprite? snow;
    internal Sprite? red;
    internal Sprite? pink;
    internal Sprite? green;
    internal Sprite? DefaultSprite;
    internal SpriteRenderer colorSprite = null!;
    internal FarbType currentSelectedFarbType;

    public void SetColor(FarbType paint)
    {
        currentSelectedFarbType = paint;
        colorSprite.Sprite = paint switch
        {
            FarbType.defaultTex => DefaultSprite,
            FarbType.golden => gold,
            FarbType.silver => silver,
            FarbType.snow => snow,
            FarbType.red => red,
            FarbType.pink => pink,
            FarbType.green => green,
            _ => colorSprite.Sprite,
        };
    }

    protected override void OnCreatedOther()
    {
        colorSprite = node.FindBelow("ColorSprite")!.Get<SpriteRenderer>()!;
        // Taken before any paint, so that SetColor with defaultTex can bring the bare tip back.
        DefaultSprite = colorSprite.Sprite;
    }
}
