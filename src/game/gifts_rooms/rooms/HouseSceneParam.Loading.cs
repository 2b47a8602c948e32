using System.IO;
using Wyx;

namespace Korvath;

public partial class HouseSceneParam
{
    /// <summary>Whether the stored arrangement of any room holds a tree. It needs a packer in the present scene.</summary>
    public static bool CheckChristTreePresent(Scenes scene)
    {
        if (Unpack($"{scene}", into: null) is not { } copy)
            return false;
        copy.Active = true;
        var hasTree = copy.Get<HouseSceneParam>()
            ?.list_Params?.Exists(record => record?.goName?.Contains("ChristTree") == true);
        copy.DestroyNow();
        return hasTree == true;
    }

    /// <summary>Takes the items that the room's file names off their shelves and puts them where they were.</summary>
    public void Load()
    {
        Logbook.Info("----Load() " + Folder);
        var isStored = Unpack(SceneDirector.Active.Name, into: node) is not null;
        node.Active = true;

        // A file can empty any member, and without these the room could never be saved again.
        FindParts();
        list_Params ??= [];
        if (!isStored)
        {
            Logbook.Info("--- Пока нет сохранения сцены --- " + Folder);
            return;
        }

        var byName = World.Nodes().ToLookup(found => (string?)found.Name);
        SceneNode? Named(string? name) => byName[name].FirstOrDefault();

        // A toy hangs from a tree by its hooks, so the tree must stand in the room before its toys come.
        foreach (var record in list_Params.OfType<Params>().OrderBy(record => HoldersOf(Named(record.parentName))))
        {
            if (Named(record.goName)?.Get<DragGame_Child>() is not { } item || !IsWhole(record))
                continue;
            var (parent, zone) = (Named(record.parentName), Named(record.dragGameParentName)?.Get<DragGame_Parent>());
            var spot = SpotFor(item, record, parent, zone);
            if (spot is not null)
                Restore(item, record, spot);

            // Written at once, as it now stands: the home map reads the file to tell which rooms have a tree.
            isSaveDue |= spot is null || !spot.IsAt(parent, record.position, zone);
        }
        OnRestoreElemCompleted?.Invoke();
    }

    /// <summary>Null when the room has no file, or a damaged one, which is then kept aside.</summary>
    static SceneNode? Unpack(string scene, SceneNode? into)
    {
        CheckDirectory(Folder);
        try
        {
            if (SaveLoad.LoadObject(FileNameOf(scene), Folder) is not { } record)
                return null;
            return record.objectComponents.Exists(component => component.componentName == nameof(HouseSceneParam))
                ? SaveLoadUtility.instance.UnpackObject(record, into)
                : throw new InvalidDataException("It holds no arrangement.");
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.IsDiskFailure(exception))
        {
            SafeFile.SetAside(Folder + FileNameOf(scene) + SaveLoad.ObjectExtension, exception.Message);
            return null;
        }
    }

    void Restore(DragGame_Child item, Params record, Spot spot)
    {
        // The stored scale is relative to the parent, so the parent comes first.
        item.node.SetParent(spot.Parent);
        item.transform.Position = spot.Position;
        item.transform.LocalScale = record.localScale;
        item.size_CurrentTarget = record.localScale.X;
        foreach (var sprite in item.node.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            (sprite.CommonMaterial, sprite.SortingLayer) = (matDefault, SortingLayers.Default);

        item.isItemOnPanel = false;
        item.currentParentHoldMe = spot.Zone;
        spot.Zone?.currentHoldedChild = item;
        foreach (var resting in item.list_orderParams)
            resting.defaultSortingLayerName = SortingLayers.UI;
    }

    void FillPanel_OnAllPanelsReady()
    {
        Logbook.Info("----FillPanel_OnAllPanelsReady");
        this.StartRoutine(LoadAfterThisFrame());
    }

    IEnumerator LoadAfterThisFrame()
    {
        yield return Waits.EndOfFrame;
        Load();
    }
}
