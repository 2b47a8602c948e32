using System.IO;

namespace Tinsel.Engine;

/// <summary>Templates and the files below the assets folder, by path without extension, in any case.</summary>
public static class Resources
{
    static readonly Dictionary<string, (Type Type, Func<string, Asset> Read)> readers = new()
    {
        [".json"] = (typeof(TextFile), ReadText),
        [".ogg"] = (typeof(AudioClip), AudioClip.FromFile),
        [".txt"] = (typeof(TextFile), ReadText),
        [".xml"] = (typeof(TextFile), ReadText),
    };

    static Dictionary<string, Entry> Entries => field ??= IndexFiles();

    /// <summary>Makes a template or asset known; it is built on first use. A later one replaces an earlier.</summary>
    public static void Register<T>(string path, Func<T> build)
        where T : class => Register(path, typeof(T), build);

    /// <summary>Null when there is none. Asking for a component gives that of the template's top node.</summary>
    public static T? Load<T>(string path)
        where T : class => Entries.GetValueOrDefault(path)?.As<T>();

    /// <summary>The same for what the game ships with, so that its absence is logged.</summary>
    public static T? LoadShipped<T>(string path)
        where T : class
    {
        if (!Entries.ContainsKey(path))
            Logbook.Error($"The resource \"{path}\" is missing.");
        return Load<T>(path);
    }

    /// <summary>Everything of that type at or below a folder, in order of path; "" is the whole tree.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return
        [
            .. Entries
                .Where(entry => (entry.Key + "/").StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                .OrderBy(entry => entry.Key, StringComparer.OrdinalIgnoreCase)
                .Select(entry => entry.Value.As<T>())
                .OfType<T>(),
        ];
    }

    internal static void Register(string path, Type type, Func<object> build) => Entries[path] = new(path, type, build);

    internal static void Forget(string path) => Entries.Remove(path);

    static TextFile ReadText(string file) => new(File.ReadAllText(file));

    static Dictionary<string, Entry> IndexFiles()
    {
        Dictionary<string, Entry> found = new(StringComparer.OrdinalIgnoreCase);
        if (!Directory.Exists(Folders.Assets))
            return found;
        foreach (var file in Directory.EnumerateFiles(Folders.Assets, "*", SearchOption.AllDirectories))
        {
            if (!readers.TryGetValue(Path.GetExtension(file), out var reader))
                continue;
            var path = Path.ChangeExtension(Path.GetRelativePath(Folders.Assets, file), null).Replace('\\', '/');
            found[path] = new(path, reader.Type, () => reader.Read(file));
        }
        return found;
    }

    sealed class Entry(string path, Type type, Func<object> build)
    {
        object? value;

        public T? As<T>()
            where T : class
        {
            if (type.IsAssignableTo(typeof(T)))
                return Build() as T;
            return type == typeof(SceneNode) && typeof(T).IsAssignableTo(typeof(Component)) ? (Build() as SceneNode)?.Get<T>() : null;
        }

        object? Build()
        {
            if (value.IsAlive())
                return value;
            try
            {
                value = SceneDirector.BuildIn(SceneDirector.Persistent.Backstage, build);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                Logbook.Error($"The resource \"{path}\" cannot be read: {exception.Message}");
            }
            if (value is Asset { Name: "" } asset)
                asset.Name = Path.GetFileName(path);
            return value;
        }
    }
}
