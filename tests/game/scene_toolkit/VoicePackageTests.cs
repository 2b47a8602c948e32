/*
 * Checks how a package of voices is fetched from a server, unpacked and put in place of the loaded
 * sounds. Offer starts a loopback server and points the settings at it, and Zip builds the package
 * in memory. The tests then trigger a load, wait for the network and look at both the sound list
 * and the files left on disk.
 */
using System.IO;
using System.IO.Compression;
using Korvath;
using Wyx;

namespace Tinsel.Tests;

/// <summary>Fetching and unpacking a language's voices.</summary>
public class VoicePackageTests
{
    [Fact]
    public void A_package_is_fetched_once_and_its_names_never_become_paths() =>
        Play.Engine(game =>
        {
            var sound = File.ReadAllBytes(Path.Combine(Folders.Assets, "Sounds/NonLanguage/pop.ogg"));
            using var server = Offer(Zip(("swgm-33.ogg", sound), ("../../../escaped.ogg", sound), ("notes.txt", [1])));
            // The second round adds "older" again and must end with the same two names, so a load
            // replaces the list instead of adding to it. The single request counted below shows
            // that this round used the copy kept from the first.
            for (var load = 0; load < 2; load++)
            {
                SoundEffectsController.list_sound_effects.Add(Tones.Steady("older", 1));
                SoundEffectsController.CreateLoadObject();
                game.WaitForNetwork(() => World.Find<AssetBundleLoader>() is null);
                Assert.Equal(
                    ["swgm-33", "escaped"],
                    SoundEffectsController.list_sound_effects.Select(clip => clip.Name)
                );
            }
            Assert.NotEmpty(Tones.Decode(SoundEffectsController.list_sound_effects[0]));
            Assert.Single(server.Requests);
            // Only the last part of the entry's name survives, as a clip name. The search starts
            // at the parent of the data folder, so a file written beside that folder would be
            // found as well.
            Assert.Empty(
                Directory.GetFiles(Path.GetDirectoryName(Folders.Data)!, "escaped*", SearchOption.AllDirectories)
            );
        });

    /// <summary>
    /// The first two faults lie in the address and the last two in the content: three bytes that
    /// are no archive, and a proper archive whose sound is 99 zero bytes.
    /// </summary>
    [Theory]
    [InlineData("no address")]
    [InlineData("plain http")]
    [InlineData("no zip")]
    [InlineData("no sound")]
    public void A_bad_package_changes_nothing_and_is_not_kept(string fault) =>
        Play.Engine(game =>
        {
            using var server = Offer(fault == "no sound" ? Zip(("swgm-33.ogg", new byte[99])) : [1, 2, 3]);
            // Has to come after Offer, which writes a working address into the same setting.
            if (fault is "no address" or "plain http")
                WyxSettings.settings.voice_package_url =
                    fault == "no address" ? "" : server.Address.Replace("https", "http");
            SoundEffectsController.list_sound_effects.Add(Tones.Steady("older", 1));
            game.Expect("WWW download had an error");
            SoundEffectsController.CreateLoadObject();
            // A logged line that starts with "WWW" marks the end of the attempt; only then are the
            // list and the disk worth checking.
            game.WaitForNetwork(() => game.Log.Any(line => line.StartsWith("WWW")));
            Assert.Equal("older", Assert.Single(SoundEffectsController.list_sound_effects).Name);
            Assert.Empty(Directory.GetFiles(Folders.Data, "*.zip", SearchOption.AllDirectories));
        });

    /// <summary>
    /// The path carries the system language, as the request does. The caller owns the server and
    /// has to dispose of it.
    /// </summary>
    static LoopbackServer Offer(byte[] package)
    {
        var server = new LoopbackServer();
        server.Serve($"/voices/{Languages.GetSystemLanguage()}_android.zip", package);
        WyxSettings.settings.voice_package_url = server.Address + "/voices/";
        return server;
    }

    static byte[] Zip(params (string Name, byte[] Data)[] entries)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory of entries when it is disposed, so the block must close
        // before the bytes are taken. That also closes the memory stream, but ToArray still works
        // on a closed one.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
            foreach (var (name, data) in entries)
                using (var stream = zip.CreateEntry(name).Open())
                    stream.Write(data);
        return bytes.ToArray();
    }
}
