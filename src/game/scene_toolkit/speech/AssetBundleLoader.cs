/*
 * Shows a percentage label while a routine obtains the voice zip, from the web unless a cached
 * copy exists, and swaps its clips into the shared override list. On success the node destroys
 * itself; on an error it logs the message and stays.
 */
using System.IO;
using Wyx;

namespace Korvath;

/// <summary>Fetches the voice package of the device's language and makes its clips the voice override list.</summary>
public class AssetBundleLoader : Behaviour
{
    /// <summary>
    /// Part of the cache folder's hash, so raising it makes devices download again.
    /// </summary>
    const int PackageVersion = 1;

    Download? www;
    Text label = null!;

    protected override void OnStarted()
    {
        node.Add<Canvas>().Fit = CanvasFit.Pixels;
        label = node.Child("Progress").Add<Text>();
        label.CatchesPointer = false;
        label.node.Rect().Pin(new(0, 1), new(75, -75), new(50, 50));
        var folder = WyxSettings.settings.voice_package_url;
        this.StartRoutine(
            Load(folder == "" ? "" : $"{folder.TrimEnd('/')}/{Languages.GetSystemLanguage()}_android.zip")
        );
    }

    protected override void OnFrame() => label.Content = $"{(int)((www?.Progress ?? 0) * 100)}";

    IEnumerator Load(string address)
    {
        var package = new VoicePackage(address, PackageVersion);
        // The request is stored before the wait so that OnFrame can read its progress.
        if (!package.IsCached)
            yield return www = Web.Get(address, sizeCap: VoicePackage.LargestSize, timeLimit: TimeSpan.FromMinutes(5));
        Logbook.Info("Loaded ");
        // A download error skips Apply; with a cached package www is null and Unpack reads the
        // file.
        if ((www?.Error ?? Apply(package)) is { } error)
            Logbook.Error("WWW download had an error: " + error);
        else
            node.Destroy();
    }

    /// <summary>Tells what was wrong with the package, if anything.</summary>
    string? Apply(VoicePackage package)
    {
        try
        {
            // Unpacking comes before Clear, so a bad package leaves the old clips in place.
            var clips = package.Unpack(www?.Data);
            SoundEffectsController.list_sound_effects.Clear();
            SoundEffectsController.list_sound_effects.AddRange(clips);
            return null;
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.IsDiskFailure(exception))
        {
            return exception.Message;
        }
    }
}
