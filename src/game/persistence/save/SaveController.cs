using System.Globalization;
using System.IO;
using System.Threading.Tasks;

/// <summary>Saves a finished toy with one call, and rebuilds all the toys of a kind.</summary>
/// <remarks>Both need a <see cref="SaveLoadUtility"/> in the scene.</remarks>
public sealed partial class SaveController : Behaviour
{
    public delegate void Save(ObjectIdentifier oi);

    static readonly SaveListeners saveStarted = new();
    static readonly SaveListeners saveCompleted = new();
    static readonly SaveListeners loadCompleted = new();
    static readonly SaveListeners saveFailed = new();

    /// <summary>How many toys' files are read ahead of the one being rebuilt.</summary>
    const int ReadAhead = 64;

    /// <summary>Raised before anything is packed, so that a toy can still store its state in its members.</summary>
    public static event Save? OnSaveStarted
    {
        add => saveStarted.Add(value);
        remove => saveStarted.Remove(value);
    }

    /// <summary>Raised once the toy is safely on disk; never after a failure.</summary>
    public static event Save? OnSaveCompleted
    {
        add => saveCompleted.Add(value);
        remove => saveCompleted.Remove(value);
    }

    /// <summary>Raised for each rebuilt toy, once its members are restored.</summary>
    public static event Save? OnLoadCompleted
    {
        add => loadCompleted.Add(value);
        remove => loadCompleted.Remove(value);
    }

    /// <summary>Raised when a save fails, so that whatever was written for it in the meantime can go.</summary>
    public static event Save? OnSaveFailed
    {
        add => saveFailed.Add(value);
        remove => saveFailed.Remove(value);
    }

    /// <summary>Writes a new file for the toy, and never replaces one. A failure is raised to the caller.</summary>
    /// <remarks>A save that fails leaves no file of its own behind, neither the toy's nor its picture.</remarks>
    public static void SaveObject(ObjectIdentifier oi)
    {
        try
        {
            // Rooms know a toy by its name alone, so the name must be new among all kinds. It is chosen first, for a
            // picture to bear it: a picture whose toy file is missing can then be told at the next start.
            string[] folders = [.. Enum.GetValues<SavableItemType>().Union([oi.currentType]).Select(FolderOf)];
            oi.fileName = FileNames.Free(
                $"{FileNames.MadePlain(oi.name)}_{GetDateFormatted()}",
                SaveLoad.ObjectExtension,
                folders
            );
            saveStarted.Raise(oi);

            var record = SaveLoadUtility.instance.PackObject(oi);
            SaveLoad.SaveObject(record, FolderOf(oi.currentType), oi.fileName);
            SaveLoadUtility.instance.CheckTemplates(record);
        }
        catch
        {
            saveFailed.Raise(oi);
            throw;
        }

        saveCompleted.Raise(oi);
        Logbook.Info(
            $"<color=red>SAVED </color><color=green>{Path.Join(FolderOf(oi.currentType), oi.fileName)}</color>"
        );
    }

    /// <summary>How many toys of every kind are on disk, whether or not they can still be read.</summary>
    public static int CountSaved() =>
        Enum.GetValues<SavableItemType>()
            .Select(FolderOf)
            .Where(Directory.Exists)
            .Sum(folder => Directory.EnumerateFiles(folder, "*" + SaveLoad.ObjectExtension).Count());

    /// <summary>Rebuilds every toy of a kind. A file that cannot be used is logged and left as it is.</summary>
    public static List<SceneNode> LoadAll(SavableItemType type)
    {
        List<SceneNode> toys = [];

        // Decoding is half the work and touches no node, so it runs ahead on other threads, though not so far ahead
        // that the garbage it leaves piles up: some 90 KB a toy, which the collector would otherwise let grow to tens
        // of megabytes before its first look. What the readers leave is collected after each stretch, behind the
        // curtain, where a collection is not felt.
        var files = FilesOf(type);
        var readings = new Task<SceneObject?>?[files.Length];
        for (var ahead = 0; ahead < Math.Min(ReadAhead, files.Length); ahead++)
            readings[ahead] = StartReading(files[ahead]);
        foreach (var (index, path) in files.Index())
        {
            if (index + ReadAhead < files.Length)
                readings[index + ReadAhead] = StartReading(files[index + ReadAhead]);
            if (index % ReadAhead == ReadAhead - 1)
                GC.Collect(0);
            var reading = readings[index];
            readings[index] = null;
            ObjectIdentifier? toy = null;
            try
            {
                if ((toy = Rebuild(path, reading)) is null)
                    continue;
                loadCompleted.Raise(toy);
                toy.currentType = type;
                toys.Add(toy.node);
            }
            catch (Exception exception)
            {
                // Damaged members can trip up any component, and one bad toy must not keep the others off the shelf.
                Logbook.Warn($"The toy {path} cannot be loaded: {exception.Message}");
                toy?.node.DestroyNow();
            }
        }
        return toys;
    }

    /// <summary>Deletes the file that an object was loaded from.</summary>
    public static void DeleteFile(ObjectIdentifier oi)
    {
        if (File.Exists(oi.fullPath))
            File.Delete(oi.fullPath);
        else
            Logbook.Info("Файл не существует \n" + oi.fullPath);
    }

    /// <summary>The present second as part of a file's name, such as 12_20_2026__18_06_45, whatever the device's culture.</summary>
    public static string GetDateFormatted() => Clock.Now.ToString("MM_dd_yyyy__HH_mm_ss", CultureInfo.InvariantCulture);

    internal static string FolderOf(SavableItemType type) => Path.Combine(Folders.Data, $"{type}");

    static string[] FilesOf(SavableItemType type)
    {
        SaveLoad.CheckDirectory(FolderOf(type));
        try
        {
            return Directory.GetFiles(FolderOf(type), "*" + SaveLoad.ObjectExtension);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Logbook.Warn($"The toys of kind {type} cannot be listed: {exception.Message}");
            return [];
        }
    }

    static Task<SceneObject?> StartReading(string path) =>
        Task.Run(() => File.Exists(path) ? SaveLoad.LoadObject(path) : null);

    static ObjectIdentifier? Rebuild(string path, Task<SceneObject?>? reading = null)
    {
        if ((reading ?? StartReading(path)).GetAwaiter().GetResult() is not { } record)
        {
            Logbook.Info("FILE DOES NOT EXSIST! \n " + path);
            return null;
        }
        var toy = SaveLoadUtility.instance.UnpackObject(record)?.Get<ObjectIdentifier>();
        toy?.fullPath = path;
        return toy;
    }
}
