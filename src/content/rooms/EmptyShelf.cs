using Korvath;

namespace Tinsel.Content;

/// <summary>Shows bare ledges on a shelf that has no toys, with a faint picture of the kind that belongs there.</summary>
sealed class EmptyShelf : Behaviour
{
    const int Ledges = 4;

    internal SceneNode bare = null!;
    internal PanelAlign panel = null!;

    public static void Dress(SceneNode shelf, SavableItemType kind, float top, float spacing)
    {
        var bare = Ui.Box(shelf, "Bare", 0, 0).At(2, top).node;
        Ui.Picture(bare, "Missing", $"rooms/shelves/{kind}").At(0, -spacing / 2).Alpha = 0.25f;
        for (var number = 1; number <= Ledges; number++)
            Ui.Picture(bare, "Ledge", "rooms/shelves/ledge").At(0, -number * spacing);
        bare.Active = false;
        shelf.Add<EmptyShelf>(empty => (empty.bare, empty.panel) = (bare, shelf.Get<PanelAlign>()!));
    }

    // Only as it slides in, so that the ledges do not jump when the last toy is lifted off.
    protected override void OnFrame()
    {
        if (panel.currentPanelState == PanelState.show || bare.Active)
            bare.Active = node.GetInChildren<DragGame_Child>() is null;
    }
}
