/*
 * Saves the scene's identified objects into one named file and rebuilds the scene from such a
 * file. Saving gives out ids, then calls OnSave, and only then packs, so that the records hold
 * what those handlers changed. Loading reads the file before it clears the scene, then unpacks the
 * records, sets parents, reconnects references and calls OnLoad, in that order. Both ways start
 * SaveLoad.objectIdentifierDict afresh, and loading does the same with refDict.
 */
using System.Globalization;
using System.Reflection;

public sealed partial class SaveLoadUtility
{
    string? SaveFolder => usePersistentDataPath ? SaveLoad.CheckPath("", usePersistentDataPath: true) : saveGamePath;

    /// <summary>Writes every identified object of the scene into one named file.</summary>
    public void SaveGame(string? saveGameName)
    {
        if (!CanUse(saveGameName, logPrefix: ""))
            return;
        var save = new SaveGame
        {
            savegameName = saveGameName,
            saveDate = Clock.Now.ToString(CultureInfo.CurrentCulture),
        };
        var identifiers = World.FindAll<ObjectIdentifier>();
        SaveLoad.objectIdentifierDict = [];
        foreach (var oi in identifiers)
        {
            Trace(oi.dontSave && debugController.oiIsSetToDontSave, $"[SaveGame] {oi.name} is set to dontSave");
            if (oi.dontSave)
                continue;
            // Ids are given out before anything is packed, for a record may refer to an object
            // that comes later in the list.
            oi.SetID();
            SaveLoad.objectIdentifierDict.TryAdd(oi.id!, oi);
        }
        foreach (var oi in identifiers)
            Tell(oi.node, "OnSave");
        save.sceneObjects.AddRange(identifiers.Select(PackObject));
        SaveLoad.SaveScene(save, SaveFolder!);
        Trace(debugController.gameSaved, $"Game Saved: {save.savegameName} ({save.saveDate}).");
    }

    /// <summary>Replaces the scene's objects by saved ones; the scene stays as it is when the file cannot be read.</summary>
    public void LoadGame(string? saveGameName)
    {
        if (!CanUse(saveGameName, logPrefix: "[LoadGame] "))
            return;
        if (SaveLoad.LoadScene(saveGameName!, SaveFolder!) is not { } save)
        {
            Logbook.Info($"[LoadGame] saveGameName {saveGameName} couldn't be found!");
            return;
        }

        ClearScene();
        refDict = [];
        var rebuilt = SaveLoad.objectIdentifierDict = [];
        foreach (var record in save.sceneObjects)
        {
            // A record that yields no object, or one without an id, is left out, and of two with
            // the same id the first counts. What is left out gets no parent and no OnLoad here.
            if (UnpackObject(record)?.Get<ObjectIdentifier>() is { id: { } id } oi)
                rebuilt.TryAdd(id, oi);
        }
        foreach (var oi in rebuilt.Values)
        {
            // This needs a second pass, as a child's record may come before its parent's.
            if (!rebuilt.TryGetValue(oi.idParent ?? "", out var parent))
                continue;
            // The position from before the move becomes the local one: an object at (2, 0, 0) put
            // under a parent at (5, 0, 0) ends with the offset (2, 0, 0).
            var position = oi.transform.Position;
            Reparent(oi.node, parent.node);
            oi.transform.LocalPosition = position;
        }
        foreach (var (reference, id) in refDict.ToList())
            Reconnect(reference, id);
        foreach (var oi in rebuilt.Values)
            Tell(oi.node, "OnLoad");
        Trace(debugController.gameLoaded, $"Game Loaded: {save.savegameName} ({save.saveDate}).");
    }

    /// <summary>Destroys every active object of the scene that carries no <see cref="PersistenceMarker"/>.</summary>
    public void ClearScene()
    {
        // The list is complete before the loop starts, because the loop destroys and moves members
        // of the trees being walked.
        foreach (
            var member in SceneDirector.Active.Roots.Where(root => root.Active).SelectMany(root => root.Tree()).ToList()
        )
        {
            if (!member.Has<PersistenceMarker>())
            {
                Trace(debugController.destroyingObject, $"[ClearScene] Destroying {member.Name}");
                member.Destroy();
                continue;
            }
            Trace(debugController.isPersistent, $"[ClearScene] Keeping {member.Name}");
            // A marked object under an unmarked parent becomes a root, or it would go with that
            // parent.
            if (member.Parent?.Has<PersistenceMarker>() == false)
                member.SetParent(null);
        }
    }

    bool CanUse(string? saveGameName, string logPrefix)
    {
        var complaint =
            string.IsNullOrEmpty(saveGameName) ? "SaveGameName is null or empty!"
            : !FileNames.IsPlain(saveGameName) ? $"SaveGameName {saveGameName} is no file name!"
            : string.IsNullOrEmpty(SaveFolder) ? "SaveGame path is null or empty!"
            : null;
        Trace(complaint is not null, $"{logPrefix}{complaint}");
        return complaint is null;
    }

    /// <summary>Calls the method of that name on each component that has one.</summary>
    static void Tell(SceneNode target, string message)
    {
        // Private handlers are found too, but only those without parameters. An exception in one
        // ends the save or load under way.
        const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var behaviour in target.GetAll<Behaviour>())
            behaviour.GetType().GetMethod(message, Instance, [])?.Invoke(behaviour, null);
    }
}
