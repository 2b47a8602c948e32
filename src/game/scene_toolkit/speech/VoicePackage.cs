using System.IO;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Korvath;

/// <summary>A zip of Ogg Vorbis clips and its place in the cache. An entry's name only ever names a clip, never a file.</summary>
sealed class VoicePackage(string address, int version)
{
    public const int LargestSize = 64 << 20;

    readonly string folder = Path.Combine(
        Folders.Cache,
        "VoicePackages",
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{version} {address}")))
    );

    public bool IsCached => File.Exists(Archive);

    string Archive => Path.Combine(folder, "package.zip");

    /// <summary>Reads a download, or else the cached copy. Only a package that reads well stays in the cache.</summary>
    /// <exception cref="InvalidDataException">It is no zip, a clip is damaged, or it unpacks to too much.</exception>
    public List<AudioClip> Unpack(byte[]? downloaded)
    {
        try
        {
            var clips = ReadClips(downloaded ?? SafeFile.ReadBytes(Archive, LargestSize));
            if (downloaded is not null)
                SafeFile.Write(Archive, downloaded);
            return clips;
        }
        catch (InvalidDataException) when (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
            throw;
        }
    }

    List<AudioClip> ReadClips(byte[] bytes)
    {
        using var zip = new ZipArchive(new MemoryStream(bytes));
        List<AudioClip> clips = [];
        long room = LargestSize;
        foreach (
            var entry in zip.Entries.Where(entry => entry.Name.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase))
        )
        {
            if (entry.Length < 0 || (room -= entry.Length) < 0)
                throw new InvalidDataException("The voice package is too large.");
            var sound = new byte[entry.Length];
            using (var stream = entry.Open())
                stream.ReadExactly(sound);
            var file = Path.Combine(folder, $"{clips.Count}.ogg");
            SafeFile.Write(file, sound);
            clips.Add(AudioClip.FromFile(file));
            clips[^1].Name = Path.GetFileNameWithoutExtension(entry.Name);
        }
        return clips;
    }
}
