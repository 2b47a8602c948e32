namespace Tinsel.Tests;

// What a child does in the felt animal's master class, with nothing but the pointer.
public sealed partial class Playing
{
    /// <summary>Takes a part from its tray, pressing its button first if the tray is not out, and waits for it to settle.</summary>
    public void DressAnimal(string part, string to)
    {
        var tray = Node(part).Parent!;
        if (!tray.Get<Korvath.PanelAlign>()!.IsOut)
        {
            Wait(0.5f);
            Tap($"Button{tray.Name}");
        }
        TakeFromTray(part, to);
        Wait(1.5f);
    }

    /// <summary>A bunny in a scarf and a hat, on a ribbon, sewn, with a sock in a colour.</summary>
    public void MakeFeltAnimal(string colour = "blue")
    {
        DressAnimal("Animal-bunny", "AnimalPos");
        DressAnimal("Scarf-teal", "scarfSpot");
        DressAnimal("Hat-santa", "hatSpot");
        DressAnimal("Ribbon-satin", "glove_stripSpot");
        Bring("Needle", to: "NeedlePos");
        Wait(2.5f);
        DressAnimal("Sock-white", "sockSpot");
        PressPencil(colour);
    }
}
