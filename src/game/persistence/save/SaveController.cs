using System.Globalization;
using System.IO;
using System.Threading.Tasks;

/// <summary>Saves a finished toy with one call, and rebuilds all the toys of a kind.</summary>
/// <remarks>Both need a <see cref="SaveLoadUtility"/> in the scene.</remarks>
public sealed partial class SaveController : Behaviour
{
    public delegate void Save(ObjectIdentifier oi);

    /// <summary>Raised before anything is packed, so that a toy can still store its state in its members.</summary>
    public static event Save? OnSaveStarted;

    /// <summary>Raised once the toy is safely on disk; never after a failure.</summary>
    public static event Save? OnSaveCompleted;

    /// <summary>Raised for each rebuilt toy, once its members are restored.</summary>
    public static event Save? OnLoadCompleted;

    /// <summary>Raised when a save fails, so that whatever was written for it in the meantime can go.</summary>
    public static event Save? OnSaveFailed;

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
            OnSaveStarted?.Invoke(oi);

            var record = SaveLoadUtility.instance.PackObject(oi);
            SaveLoad.SaveObject(record, FolderOf(oi.currentType), oi.fileName);
            SaveLoadUtility.instance.CheckTemplates(record);
        }
        catch
        {
            OnSaveFailed?.Invoke(oi);
            throw;
        }

        OnSaveCompleted?.Invoke(oi);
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

        // Decoding is half the work and touches no node, so it runs ahead on other threads.
        foreach (var (path, reading) in Array.ConvertAll(FilesOf(type), path => (path, StartReading(path))))
        {
            ObjectIdentifier? toy = null;
            try
            {
                if ((toy = Rebuild(path, reading)) is null)
                    continue;
                OnLoadCompleted?.Invoke(toy);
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
