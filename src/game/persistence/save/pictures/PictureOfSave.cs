using System.IO;

/// <summary>The picture that a toy's save under way has written, which goes again if the save fails.</summary>
/// <remarks>A picture without its toy would lie in the data folder for ever, named by nothing.</remarks>
public sealed class PictureOfSave
{
    // The picture that the toy named before the save, and the one that the save wrote, if any.
    string? before;
    string? written;

    /// <summary>Takes note of the picture that the toy names as its save begins.</summary>
    public void Begin(string? named) => (before, written) = (named, null);

    public void Wrote(string? path) => written = string.IsNullOrEmpty(path) ? null : path;

    /// <summary>The save is on the disk, and the picture is its toy's.</summary>
    public void Keep() => written = null;

    /// <summary>Deletes what the failed save wrote, and gives back the picture that the toy named before.</summary>
    public string? TakeBack()
    {
        if (written is { } picture)
            try
            {
                File.Delete(picture);
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
                Logbook.Warn($"The picture of a toy that was not saved cannot be deleted: {exception.Message}");
            }
        written = null;
        return before;
    }
}
