using System.IO;

/// <summary>The file layer: one record tree in each file, replaced whole or not at all.</summary>
/// <remarks>Reading a damaged or foreign file raises <see cref="InvalidDataException"/>.</remarks>
public static class SaveLoad
{
    public const string ObjectExtension = ".go";
    public const string SceneExtension = ".sav";

    /// <summary>The identifiers of the last whole-scene save or load, by id.</summary>
    public static Dictionary<string, ObjectIdentifier> objectIdentifierDict = [];

    public static void SaveObject(SceneObject record, string folder, string name) =>
        Write(record, folder, name, ObjectExtension);

    /// <summary>
    /// Like <see cref="SaveObject"/>, but the file is written beside the frames by the <see cref="FileWriter"/>, which
    /// tells <paramref name="report"/> of a failure later; a load of the same file waits for the write.
    /// </summary>
    public static void SaveObjectLater(SceneObject record, string folder, string name, Action<Exception> report) =>
        FileWriter.Write(PathOf(folder, name, ObjectExtension), NewSerializer().Serialize(record), report);

    /// <summary>Returns once the object's file is on the disk, or its write has failed.</summary>
    public static void WaitForObject(string name, string folder) =>
        FileWriter.WaitFor(PathOf(folder, name, ObjectExtension));

    public static SceneObject? LoadObject(string name, string folder) =>
        Read<SceneObject>(PathOf(folder, name, ObjectExtension), name);

    public static SceneObject? LoadObject(string fullPath) => Read<SceneObject>(fullPath, fullPath);

    public static void SaveScene(SaveGame save, string folder) =>
        Write(save, CheckPath(folder, false), save.savegameName ?? "", SceneExtension);

    public static SaveGame? LoadScene(string name, string folder) =>
        Read<SaveGame>(PathOf(CheckPath(folder, false), name, SceneExtension), name);

    /// <summary>The whole-scene saves in a folder and below it, oldest first.</summary>
    public static List<SaveGame> GetSaveGames(string folder, bool usePersistentDataPath)
    {
        var directory = new DirectoryInfo(folder = CheckPath(folder, usePersistentDataPath));
        if (!directory.Exists)
        {
            Logbook.Info("[GetSaveGames/GetSaveGames] Path not found: " + folder);
            return [];
        }
        return
        [
            .. directory
                .EnumerateFiles("*" + SceneExtension, SearchOption.AllDirectories)
                .OrderBy(file => file.CreationTimeUtc)
                .Select(file => Read<SaveGame>(file.FullName, file.Name))
                .OfType<SaveGame>(),
        ];
    }

    public static void DeleteFile(string folder, string name)
    {
        var path = PathOf(folder, name, SceneExtension);
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>The folder of whole-scene saves, ending in a slash.</summary>
    public static string CheckPath(string folder, bool usePersistentDataPath)
    {
        if (usePersistentDataPath)
            return Folders.Data + "/Saved Games/";
        folder = folder.Replace('\\', '/');
        return folder.EndsWith('/') ? folder : folder + "/";
    }

    /// <summary>Whether a type derives from a class or implements an interface; with no base, whether it is an interface.</summary>
    public static bool InheritsFrom(Type? type, Type? baseType) =>
        type is not null
        && (
            baseType is null ? type.IsInterface
            : baseType.IsInterface ? type.GetInterfaces().Contains(baseType)
            : type.IsSubclassOf(baseType)
        );

    internal static void AddSurrogates(SurrogateSelector selector)
    {
        selector.AddSurrogate(new Vector2Surrogate());
        selector.AddSurrogate(new Vector3Surrogate());
        selector.AddSurrogate(new Vector4Surrogate());
        selector.AddSurrogate(new QuaternionSurrogate());
        selector.AddSurrogate(new ColorSurrogate());
        selector.AddSurrogate(new Color32Surrogate());
    }

    internal static RecordSerializer NewSerializer()
    {
        var selector = new SurrogateSelector();
        AddSurrogates(selector);
        return new(selector);
    }

    /// <summary>Makes a missing folder. A failure is only logged: the read or write that follows reports its own.</summary>
    internal static void CheckDirectory(string folder)
    {
        if (Directory.Exists(folder))
            return;
        try
        {
            Directory.CreateDirectory(folder);
            Logbook.Info("The directory was created successfully at " + folder);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Logbook.Warn("The process failed: " + exception.Message);
        }
    }

    /// <summary>A file's bytes, unless there are so many that it cannot be one of ours.</summary>
    internal static byte[] ReadBytes(string path, int limit) => SafeFile.ReadBytes(path, limit);

    static string PathOf(string folder, string name, string extension) =>
        Path.Combine(folder, FileNames.Checked(name) + extension);

    static void Write<T>(T record, string folder, string name, string extension)
        where T : class
    {
        var path = PathOf(folder, name, extension);
        CheckDirectory(folder);
        SafeFile.Write(path, NewSerializer().Serialize(record));
    }

    static T? Read<T>(string path, string name)
        where T : class
    {
        // A write handed to the writer is as good as done for whoever reads.
        FileWriter.WaitFor(path);
        if (File.Exists(path))
            return NewSerializer().Deserialize<T>(ReadBytes(path, RecordSerializer.MaxFileBytes));
        Logbook.Info(name + " does not exist!");
        return null;
    }
}
