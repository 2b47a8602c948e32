using Korvath;

namespace Tinsel.Tests;

// What a child does in the button picture's master class, with nothing but the pointer.
public sealed partial class Playing
{
    /// <summary>A card in a colour, a figure, a window and three snowflakes, up to the moment when it may be saved.</summary>
    public void MakeButtonPicture(string card = "Card-scalloped", string colour = "teal", string body = "Body-owl")
    {
        TakeFromTray(card, to: "PaperPos");
        PressPencil(colour);
        TakeFromTray(body, to: "BodySpot");
        TakeFromTray("Window-star", to: "WindowSpot");
        foreach (var flake in (string[])["red", "gold", "blue"])
            TakeFromTray($"Snowflake-{flake}", to: $"Next-{DecType.glove_snowFlakePos}");
    }

    /// <summary>Glue, and a ribbon through the card's hole.</summary>
    public void HangButtonPicture()
    {
        Bring("Glue", to: "GluePos");
        TakeFromTray("Ribbon-satin", to: "RibbonPos");
    }
}
