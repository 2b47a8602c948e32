using System.Diagnostics.CodeAnalysis;
using System.IO;

namespace Wyx;

/// <summary>Loads pictures from files, and keeps the icons of promoted apps.</summary>
public static class Texture2DUtils
{
    /// <summary>Null when the data is no PNG or JPEG picture.</summary>
    public static Texture? Create(byte[] data) => Texture.Decode(data);

    public static bool TryLoad(string? path, [NotNullWhen(true)] out Texture? texture)
    {
        Texture? loaded = null;
        if (File.Exists(path))
            CatchedException.Guard("Read texture", () => loaded = Create(SafeFile.ReadBytes(path, Web.DefaultSizeCap)));
        texture = loaded;
        return texture is not null;
    }

    /// <summary>A file that is no picture is deleted, so that it will be fetched again.</summary>
    public static bool TryLoadSprite(string? path, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = TryLoad(path, out var texture) ? Sprite.FromTexture(texture) : null;
        if (sprite is null && File.Exists(path))
        {
            Logbook.Error($"Can't read content at {path}");
            CatchedException.Guard("Delete corrupted cache", () => File.Delete(path));
        }
        return sprite is not null;
    }

    public static byte[] EncodeToPNG(Texture texture) => texture.EncodePng();

    public static byte[] EncodeToJPG(Texture texture) => texture.EncodeJpeg();

    public static void CacheLikeIconFor(string? alias, Texture icon)
    {
        if (ConstSettings.GetStorageIconPath(alias) is { } path)
            CatchedException.Guard("Save Icon.", () => SafeFile.Write(path, EncodeToPNG(icon)));
    }

    public static bool TryLoadIconFor(string? alias, [NotNullWhen(true)] out Sprite? sprite) =>
        TryLoadSprite(ConstSettings.GetStorageIconPath(alias), out sprite);
}
