namespace Tinsel.Tests;

// What a child does in the glove's master class, with nothing but the pointer.
public sealed partial class Playing
{
    /// <summary>A red glove with a white cuff, and an unpainted star.</summary>
    public void DressGlove()
    {
        TakeFromTray("Glove-nordic", to: "GlovePos");
        PressPencil("red");
        TakeFromTray("Cuff-fluffy", to: "CuffPos");
        PressPencil("snow");
        TakeFromTray("Sticker-star", to: "StickerPos");
    }

    /// <summary>The same with the star painted blue and a ribbon on, up to the moment when it may be saved.</summary>
    public void MakeGlove()
    {
        DressGlove();
        RestBrushOn("Pot-blue", "StickerPos");
        Bring("Glue", to: "GluePos");
        TakeFromTray("Ribbon-dotted", to: "RibbonPos");
        WaitUntil(() => World.Find("ButtonSave") is not null);
    }

    public void TakeFromTray(string part, string to)
    {
        WaitForTray(Node(part).Parent!.Name);
        Drag(part, to);
    }

    public void PressPencil(string colour)
    {
        WaitForTray("Palette");
        Tap($"Pencil-{colour}");
    }
}
