using System.Buffers;
using System.IO;

/// <summary>Keeps names from leaving their folder or replacing another file, on every system alike.</summary>
internal static class FileNames
{
    // Leaves room for the date, a suffix and the extensions within the 255 bytes that file systems allow.
    const int MaxLength = 64;

    static readonly SearchValues<char> Unsafe = SearchValues.Create([
        .. "/\\:*?\"<>|",
        .. Enumerable.Range(0, 32).Select(c => (char)c),
    ]);

    public static bool IsPlain(string? name) => !string.IsNullOrEmpty(name) && !name.AsSpan().ContainsAny(Unsafe);

    /// <exception cref="ArgumentException">The name would lead out of its folder, or cannot be a file's.</exception>
    public static string Checked(string name) =>
        IsPlain(name) ? name : throw new ArgumentException($"\"{name}\" is no file name.", nameof(name));

    /// <summary>Any text as part of a file's name, for where refusing it would lose a toy.</summary>
    public static string MadePlain(string name) =>
        string.Concat(name.Take(MaxLength).Select(c => Unsafe.Contains(c) ? '_' : c));

    /// <summary>The last step of a path that any system may have written.</summary>
    public static string LastStep(string path) => path[(path.LastIndexOfAny(['/', '\\']) + 1)..];

    /// <summary>The name, or the name and the first number that makes it new in all the folders.</summary>
    public static string Free(string name, string extension, params string[] folders)
    {
        // Six cookies are saved in one frame, so the date alone is not a name.
        var free = name;
        for (var number = 2; folders.Any(folder => File.Exists(Path.Combine(folder, free + extension))); number++)
            free = $"{name}_{number}";
        return free;
    }
}
