using Scripts_Halvern.Extenders;
using Scripts_Halvern.MiniGames;

namespace ScenesControllers;

/// <summary>
/// The root of a sock: its parts "Base", "Collar", "Heel" and "Sock" take colours, "CollarPosition" and
/// "StickerPosition" take a collar and a sticker, and places tagged "CommonTemplates" take decorations.
/// </summary>
public sealed class Sock : Behaviour
{
    const float PaintSeconds = 0.5f;

    public Color BaseColor
    {
        get => ColourOf("Base");
        set => Paint("Base", value);
    }

    public Color CollarColor
    {
        get => ColourOf("Collar");
        set => Paint("Collar", value);
    }

    public Color HeelColor
    {
        get => ColourOf("Heel");
        set => Paint("Heel", value);
    }

    public Color SockColor
    {
        get => ColourOf("Sock");
        set => Paint("Sock", value);
    }

    Color ColourOf(string part) => Part(part).GetInChildren<SpriteRenderer>()!.Color;

    void Paint(string part, Color colour)
    {
        var paint = Part(part).Get<ColorChangeble>()!;
        paint.StopChangingColor();
        paint.StartRoutine(paint.ChangeColor(colour, PaintSeconds));
    }

    SceneNode Part(string name) =>
        transform.FindChildExtended(name)
        ?? throw new InvalidOperationException($"The sock {this.name} has no {name}.");
}
