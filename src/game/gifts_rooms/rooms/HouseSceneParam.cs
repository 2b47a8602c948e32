using System.IO;
using Wyx;

namespace Korvath;

/// <summary>Marks the object below which a room's zones lie, and with them everything that has been placed.</summary>
public class IntMainSceneObj : Behaviour;

/// <summary>Remembers where the trees and toys of a room stand, in a file of the room's own.</summary>
public partial class HouseSceneParam : Behaviour
{
    internal ObjectIdentifier oi = null!;
    internal Material matDefault = null!;
    internal IntMainSceneObj? MainSceneObj;
    public List<Params> list_Params = [];

    /// <summary>Where the items that are still in the air will land.</summary>
    [DontSaveMember]
    readonly Dictionary<DragGame_Child, Transform> landings = [];

    [DontSaveMember]
    bool isSaveDue;

    public static event Action? OnRestoreElemCompleted;

    static string Folder => Path.Combine(Folders.Data, "Interier") + Path.DirectorySeparatorChar;

    public static void CheckDirectory(string folder) => SaveLoad.CheckDirectory(folder);

    /// <summary>Writes the room as it will stand once everything has landed.</summary>
    public void Save()
    {
        MainSceneObj = MainSceneObj.OrNull() ?? World.Find<IntMainSceneObj>()!;
        list_Params = MainSceneObj
            .node.GetAllInChildren<DragGame_Child>()
            .FindAll(item => !IsInHand(item))
            .ConvertAll(item => new Params
            {
                goName = item.name,
                position = RestingPlace(item),
                localScale = item.isNeedChangeSize ? new(item.size_CurrentTarget) : item.transform.LocalScale,
                parentName = item.node.Parent?.Name,
                dragGameParentName = item.currentParentHoldMe.OrNull()?.name,
            });
        oi.fileName = FileNameOf(SceneDirector.Active.Name);
        // The disk is left to the writer, so that a drop costs no frame; the next change writes the whole room again.
        SaveLoad.SaveObjectLater(SaveLoadUtility.instance.PackObject(oi), Folder, oi.fileName, Failed);
    }

    static void Failed(Exception failure) => SafeFile.LogFailedSave(failure, "room");

    protected override void OnCreated() => FindParts();

    protected override void OnActivated()
    {
        FillPanelController.OnAllPanelsReady += FillPanel_OnAllPanelsReady;
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted += DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame.OnDropWrongOnePar += DragGame_OnDropWrongOnePar;
    }

    protected override void OnDeactivated()
    {
        FillPanelController.OnAllPanelsReady -= FillPanel_OnAllPanelsReady;
        DragGame.OnDropCorrect -= DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted -= DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame.OnDropWrongOnePar -= DragGame_OnDropWrongOnePar;

        // Whatever comes next, a room or the end of the game, finds the room as it was left.
        if (oi?.fileName is { } fileName)
            SaveLoad.WaitForObject(fileName, Folder);
        FileWriter.ReportFailures();
    }

    protected override void OnFrame()
    {
        if (WentDown(Key.M))
            Save();
        if (WentDown(Key.N))
            Load();
        if (WentDown(Key.J))
            Logbook.Info($"{CheckChristTreePresent(Scenes.Int_House_1)}");
    }

    protected override void OnLateFrame()
    {
        if (!isSaveDue)
            return;
        isSaveDue = false;
        Save();
    }

    static bool WentDown(Key key)
    {
        if (DeveloperKeys.WentDown(key))
            Logbook.Info($"{key}");
        return DeveloperKeys.WentDown(key);
    }

    static string FileNameOf(string scene) => "SceneParams_" + scene;

    void FindParts()
    {
        oi = node.Get<ObjectIdentifier>()!;
        matDefault = Resources.Load<Material>("SpriteMask/DefaultShaaderMat")!;
        MainSceneObj = World.Find<IntMainSceneObj>();
    }

    /// <summary>
    /// Whether the item, or the tree that it hangs from, is being carried. Another item's landing writes the room
    /// meanwhile, and the game may end before the hand lets go: the item is then on its shelf, where letting it go
    /// anywhere but on a place would send it, and not wherever the hand had wandered, off the screen perhaps.
    /// </summary>
    static bool IsInHand(DragGame_Child item) =>
        item.currentState == DragGame_Child_State.drag
        || item.node.Parent?.GetInParents<DragGame_Child>() is { } tree && IsInHand(tree);

    Vector3 RestingPlace(DragGame_Child item)
    {
        var place =
            item.placed && landings.GetValueOrDefault(item).OrNull() is { } landing
                ? landing.Position.WithZ(0)
                : item.transform.Position;
        return item.node.Parent?.GetInParents<DragGame_Child>() is { } tree
            ? place + (RestingPlace(tree) - tree.transform.Position)
            : place;
    }

    // The child may leave before the item has landed. It is moved beside its zone only after this event.
    void DragGame_OnDropCorrect(DragGame_Child item, DragGame_Parent zone)
    {
        var snaps = zone.currentParentUseType == DragGame_Parent.ParentUseType.useParentCenterPosition;
        landings[item] = snaps ? zone.transform : zone.tempHolderDropPos!;
        isSaveDue = true;
    }

    void DragGame_OnMoveToCorrectPlaceCompleted(DragGame_Child item, DragGame_Parent zone) => Save();

    void DragGame_OnDropWrongOnePar(DragGame_Child item) => Save();

    /// <summary>Where one item stands; everything is known by name.</summary>
    public class Params
    {
        public string? goName;
        public Vector3 position;
        public Vector3 localScale;
        public string? parentName;
        public string? dragGameParentName;
    }
}
