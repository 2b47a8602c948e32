using System.IO;
using System.Text;
using System.Text.RegularExpressions;

/// <summary>Clears at the start the toy pictures that no toy file names, as a game ended in mid-save leaves them.</summary>
/// <remarks>
/// A toy's picture bears its file's name, so a picture whose toy file is there stays, whether that file reads or not.
/// Older pictures bear only a date; they stay while some toy file holds their name.
/// </remarks>
static partial class LonePictures
{
    /// <summary>The end of a name that a toy's save made, in the data folder itself where the snowflakes keep theirs.</summary>
    [GeneratedRegex(@"\d\d_\d\d_\d{4}__\d\d_\d\d_\d\d(_\d+)?$")]
    private static partial Regex Dated();

    [StartupHook(StartupMoment.BeforeFirstScene)]
    internal static void Clear()
    {
        try
        {
            var kinds = Enum.GetValues<SavableItemType>().Select(SaveController.FolderOf).ToArray();
            var toys = kinds.SelectMany(kind => SafeFile.FilesWithin(kind, "*" + SaveLoad.ObjectExtension)).ToList();
            var named = toys.Select(Path.GetFileNameWithoutExtension).ToHashSet();
            List<string> lone =
            [
                .. kinds
                    .SelectMany(kind =>
                        SafeFile.FilesWithin(Path.Combine(kind, "textures"), "*" + TextureSaver.Extension)
                    )
                    .Concat(
                        SafeFile
                            .FilesWithin(Folders.Data, "*" + TextureSaver.Extension)
                            .Where(picture => Dated().IsMatch(Path.GetFileNameWithoutExtension(picture)))
                    )
                    .Where(picture => !named.Contains(Path.GetFileNameWithoutExtension(picture))),
            ];
            // After a separator, or an older date would be found inside a newer name that ends in it.
            var names = lone.ToDictionary(
                picture => picture,
                picture =>
                    ((char[])['/', '\\'])
                        .Select(separator => Encoding.UTF8.GetBytes(separator + Path.GetFileName(picture)))
                        .ToArray()
            );
            foreach (var toy in toys.TakeWhile(_ => lone.Count > 0))
                if (Contents(toy) is { } contents)
                    lone.RemoveAll(picture => names[picture].Any(name => contents.AsSpan().IndexOf(name) >= 0));
            foreach (var picture in lone)
            {
                File.Delete(picture);
                Logbook.Info($"{picture} is the picture of a toy that was never saved, and is deleted.");
            }
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Logbook.Info($"The pictures of toys that were never saved cannot be cleared: {exception.Message}");
        }
    }

    /// <summary>A toy file's contents, in which the path to its picture stands; null when it does not read.</summary>
    static byte[]? Contents(string toy)
    {
        try
        {
            return SafeFile.ReadBytes(toy, RecordSerializer.MaxFileBytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
