using static Korvath.MK_GoldenFinger_Farb;

namespace Korvath;

/// <summary>One scale of the pine cone, with a sprite for each paint.</summary>
public class ConeElem : DecorItem
{
    internal Sprite? sprite_Default;
    internal Sprite? sprite_Gold;
    internal Sprite? sprite_Silver;
    internal Sprite? sprite_Snow;
    internal Sprite? sprite_Green;
    internal Sprite? sprite_Red;
    internal Sprite? sprite_Pink;
    internal FarbType currentSelectedType;
    internal SpriteRenderer curSpriteRenderer = null!;
    internal Color defaultColor;

    /// <summary>The tint under the brush.</summary>
    internal Color helperColor = new(0.858f, 0.623f, 0.423f);
    internal Color targetColor;

    public void SetSprite(FarbType type)
    {
        currentSelectedType = type;
        var painted = type switch
        {
            FarbType.golden => sprite_Gold,
            FarbType.silver => sprite_Silver,
            FarbType.snow => sprite_Snow,
            FarbType.red => sprite_Red,
            FarbType.pink => sprite_Pink,
            FarbType.green => sprite_Green,
            _ => null,
        };
        curSpriteRenderer.Sprite = painted ?? sprite_Default;
        if (painted is null)
            curSpriteRenderer.Color = defaultColor;
        else
            defaultColor = Color.White;
        Aim(defaultColor);
    }

    public void SetLoadedParams(FarbType type, Color color)
    {
        SetSprite(type);
        curSpriteRenderer.Color = color;
    }

    public void EnableDisableHelper(bool on) => Aim(on ? helperColor : defaultColor);

    protected override void OnCreatedOther()
    {
        curSpriteRenderer = node.Get<SpriteRenderer>()!;
        defaultColor = curSpriteRenderer.Color;
        curSpriteRenderer.ColorChanged += Wake;
    }

    protected override void OnStarted() => SetSprite(currentSelectedType);

    // A shelf holds thousands of scales, so one that has come as near its colour as the step allows rests until
    // something tints it or it is given another colour.
    protected override void OnFrame()
    {
        var next = Color.Lerp(curSpriteRenderer.Color, targetColor, 2 * Clock.Delta);
        if (next == curSpriteRenderer.Color && Clock.Delta > 0)
            Rest();
        else
            curSpriteRenderer.Color = next;
    }

    void Aim(Color target)
    {
        targetColor = target;
        Wake();
    }
}
