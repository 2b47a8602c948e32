using Korvath;

namespace Tinsel.Tests;

// What a child does in the little house's master class, with nothing but the pointer.
public sealed partial class Playing
{
    /// <summary>Puts a part of the house on, wherever its place is on the wall that is up; presses its button if need be.</summary>
    public void PutOnHouse(string part)
    {
        var tray = Node(part).Parent!;
        if (!tray.Get<PanelAlign>()!.IsOut)
        {
            Wait(0.5f);
            Tap($"Button{tray.Name}");
        }
        var family = part.Split('-')[0];
        TakeFromTray(part, to: family == "Wall" ? "WallPos" : family.ToLowerInvariant() + "Spot");
    }

    /// <summary>A whole house in the usual order, up to the moment when it may be saved.</summary>
    public void BuildHouse(string wall = "Wall-bricks", params string[] parts)
    {
        PutOnHouse(wall);
        foreach (var part in parts is [] ? ["Door-teal", "Window-round", "Pipe-tin", "Roof-thatch"] : parts)
            PutOnHouse(part);
        Bring("Glue", to: "GluePos");
        TakeFromTray("Ribbon-dotted", to: "RibbonPos");
    }
}
