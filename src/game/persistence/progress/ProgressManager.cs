/*
 * Decides from the stored toy counts whether new scenes are due and opens them in the fixed order
 * of two lists. TryToOpenNewLevels is the entry that checks the count; the Allow methods open
 * without asking. The next scene is found from the last one stored in GameSettings, so each
 * opening moves the starting point of the next.
 */
using Wyx;

namespace Scripts_Halvern.ThisProject.ScenesControllers.Map_Workshop;

/// <summary>Opens two more master classes and one more bonus scene with every third toy.</summary>
public sealed class ProgressManager
{
    public const int MakeToysToOpenNewMk = 3;
    public const int OpenMksPerTime = 2;

    /// <summary>
    /// Progress is the place of the last opened scene in this order, so a scene inserted before
    /// that place would be passed over.
    /// </summary>
    public static readonly List<Scenes> AllMk =
    [
        Scenes.MK_GoldenFingers,
        Scenes.MK_Animals,
        Scenes.MK_Houses,
        Scenes.MK_Birds,
        Scenes.MK_Buttons,
        Scenes.MK_Cookie,
        Scenes.MK_Wreath,
        Scenes.MK_Glove,
        Scenes.MK_Socks,
    ];
    public static readonly List<Scenes> AllBonusScenes =
    [
        Scenes.BlueGift,
        Scenes.RedGift_Memory,
        Scenes.GreenGift,
        Scenes.SG_Snowman,
    ];
    /// <summary>
    /// Must stay below AllMk, since static fields are initialised in textual order.
    /// </summary>
    public static readonly List<Scenes> OpenOnFirstLaunch = [AllMk[0]];

    /// <summary>What this object has opened, that is, what is new on this visit of the map.</summary>
    public readonly List<Scenes> NewOpenedMks = [];
    public readonly List<Scenes> NewOpenedBonusScenes = [];

    /// <summary>
    /// With 3 toys and a last count of 0 this is true; once 3 is recorded it is false until 6.
    /// </summary>
    public static bool HasEnoughToysToOpenNewScene =>
        GameSettings.ToyMadeCount.Value != GameSettings.LastToyCountWhenOpenedMk.Value
        && GameSettings.ToyMadeCount.Value % MakeToysToOpenNewMk == 0;

    public bool HasAnyNewScenes => NewOpenedMks.Count > 0 || NewOpenedBonusScenes.Count > 0;

    public void TryToOpenNewLevels()
    {
        if (!HasEnoughToysToOpenNewScene)
            return;
        // Recorded first, so a second call at the same count opens nothing.
        GameSettings.LastToyCountWhenOpenedMk.Value = GameSettings.ToyMadeCount.Value;
        AllowNewMks();
        AllowNewBonusScene();
    }

    public void AllowNewMks()
    {
        // The index is sought anew each time because opening a scene changes the last one: from
        // MK_GoldenFingers, 1 and then 2.
        for (var opened = 0; opened < OpenMksPerTime && GetIndexOfNextMkToOpen() is var index and >= 0; opened++)
            OpenNextMK(index);
    }

    public void AllowNewBonusScene()
    {
        if (GetIndexOfNextBonusSceneToOpen() is var index and >= 0)
            OpenNextBonusScene(index);
    }

    public int GetIndexOfNextMkToOpen() => IndexAfter(GameSettings.GetLastOpenedMk(), AllMk);

    public int GetIndexOfNextBonusSceneToOpen() => IndexAfter(GameSettings.GetLastOpenedBonusScene(), AllBonusScenes);

    public void OpenNextMK(int index) => Open(AllMk[index], NewOpenedMks, GameSettings.MkProgress);

    public void OpenNextBonusScene(int index) =>
        Open(AllBonusScenes[index], NewOpenedBonusScenes, GameSettings.OpenedBonusScenes);

    static int IndexAfter(Scenes last, List<Scenes> order)
    {
        // A scene not in the list gives -1 + 1 = 0, so InitScene, returned while no bonus scene is
        // open, leads to the first one. After the last scene the result is -1.
        var next = order.IndexOf(last) + 1;
        return next < order.Count ? next : -1;
    }

    static void Open(Scenes scene, List<Scenes> onThisVisit, IList<Scenes> stored)
    {
        onThisVisit.Add(scene);
        stored.Add(scene);
        GameSettings.JustOpenedAndNotPlayedScenes.Add(scene);
    }
}
