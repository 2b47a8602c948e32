using System.IO;

namespace Tinsel.Engine;

/// <summary>Where one sprite lies in a compiled sheet, and the box that it paints, in sheet pixels with y down.</summary>
/// <param name="IsBlock">Whether the sprite fills its box with opaque paint.</param>
sealed record SheetEntry(string Id, float Left, float Top, float Right, float Bottom, bool IsBlock)
{
    public long Offset { get; init; }
    public int Length { get; init; }
}

/// <summary>A compiled sheet: an index, then one Skia picture a sprite. The art compiler shares this file.</summary>
static class SheetFile
{
    public const string Extension = ".pictures";

    public static void Write(Stream stream, IReadOnlyList<(SheetEntry Entry, byte[] Picture)> sprites)
    {
        using var writer = new BinaryWriter(stream);
        writer.Write(sprites.Count);
        foreach (var (entry, picture) in sprites)
        {
            writer.Write(entry.Id);
            writer.Write(entry.Left);
            writer.Write(entry.Top);
            writer.Write(entry.Right);
            writer.Write(entry.Bottom);
            writer.Write(entry.IsBlock);
            writer.Write(picture.Length);
        }
        foreach (var (_, picture) in sprites)
            writer.Write(picture);
    }

    public static List<SheetEntry> ReadIndex(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var entries = new List<SheetEntry>();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var entry = new SheetEntry(
                reader.ReadString(),
                reader.ReadSingle(),
                reader.ReadSingle(),
                reader.ReadSingle(),
                reader.ReadSingle(),
                reader.ReadBoolean()
            );
            entries.Add(entry with { Length = reader.ReadInt32() });
        }

        var offset = reader.BaseStream.Position;
        for (var i = 0; i < entries.Count; offset += entries[i++].Length)
            entries[i] = entries[i] with { Offset = offset };
        return offset == reader.BaseStream.Length ? entries : throw new IOException("The file is cut short.");
    }
}
