using System.IO;

/// <summary>Writes and reads the PNG files of toys.</summary>
public static class TextureSaver
{
    internal const string Extension = ".png";

    const int MaxFileBytes = 32 << 20;

    /// <summary>Writes a picture into the data folder itself, never over another, and gives its full path.</summary>
    /// <param name="folder">Takes no part.</param>
    public static string? SaveTextureToFile(string folder, string fileName, Texture? texture)
    {
        if (texture is null)
        {
            Logbook.Error("Нихрена нет текстуры");
            return null;
        }
        var name = FileNames.Free(FileNames.Checked(fileName.Replace(Extension, "")), Extension, Folders.Data);
        var path = $"{Folders.Data}/{name}{Extension}";
        SafeFile.Write(path, texture.EncodePng());
        Logbook.Info("<color=red>Текстура сохранена!</color>\n" + path);
        return path;
    }

    /// <summary>Writes what a camera drew, with its plain background made transparent.</summary>
    public static void SaveTextureToFile(RenderTarget target, string folder, string fileName)
    {
        var picture = target.Read();
        picture.FloodFillArea(0, 0, Color.Clear, 0.1f);
        Write(picture, folder, fileName);
    }

    /// <summary>Writes a picture, then waits a frame.</summary>
    public static IEnumerator SaveTextureToFileRoutine(string folder, string fileName, Texture texture)
    {
        Write(texture, folder, fileName);
        yield return null;
    }

    /// <summary>Reads the picture that a stored path names; null, after a log line, when it cannot be read.</summary>
    /// <param name="folder">Where such pictures are kept; the data folder unless given.</param>
    public static Texture? LoadTexture(string? path, string? folder = null)
    {
        // Only the name is taken: the folder may have moved since, and a file must not choose what we open.
        var name = FileNames.LastStep(path ?? "");
        var why = "";
        try
        {
            if (
                FileNames.IsPlain(name)
                && Texture.Decode(SaveLoad.ReadBytes(Path.Combine(folder ?? Folders.Data, name), MaxFileBytes))
                    is { } texture
            )
                return texture;
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.IsDiskFailure(exception))
        {
            // Told below, like a picture that does not decode.
            why = $" ({exception.Message})";
        }
        Logbook.Warn("Текстура не существует\n " + path + why);
        return null;
    }

    internal static string Write(Texture texture, string folder, string fileName)
    {
        var path = Path.Combine(folder, FileNames.Checked(fileName));
        SafeFile.Write(path, texture.EncodePng());
        Logbook.Info("<color=red>Saved Successfully!</color>\n" + path);
        return path;
    }
}

/// <summary>Saving straight from a camera's target.</summary>
public static class TextureSaverExt
{
    /// <summary>Writes what was last drawn into the target, and gives the full path.</summary>
    public static string SaveTextureToFile(this RenderTarget target, string folder, string fileName) =>
        TextureSaver.Write(
            target.Read(),
            folder,
            fileName.Contains(TextureSaver.Extension) ? fileName : fileName + TextureSaver.Extension
        );
}
