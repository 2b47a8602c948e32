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
        foreach (var record in list_Params)
        {
            if (
                byName[record?.goName].FirstOrDefault()?.Get<DragGame_Child>() is { } item
                && float.IsFinite((record!.position + record.localScale).LengthSquared())
            )
                Restore(
                    item,
                    record,
                    byName[record.parentName].FirstOrDefault(),
                    byName[record.dragGameParentName].FirstOrDefault()?.Get<DragGame_Parent>()
                );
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

    void Restore(DragGame_Child item, Params record, SceneNode? parent, DragGame_Parent? zone)
    {
        // The stored scale is relative to the parent, so the parent comes first.
        item.node.SetParent(parent?.IsWithin(item.node) == false ? parent : null);
        item.transform.Position = record.position;
        item.transform.LocalScale = record.localScale;
        item.size_CurrentTarget = record.localScale.X;
        foreach (var sprite in item.node.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            (sprite.CommonMaterial, sprite.SortingLayer) = (matDefault, SortingLayers.Default);

        item.isItemOnPanel = false;
        item.currentParentHoldMe = zone;
        zone?.currentHoldedChild = item;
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
