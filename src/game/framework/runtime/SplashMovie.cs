namespace Wyx;

/// <summary>Plays the film that the settings name, if any, before the first scene.</summary>
public static class SplashMovie
{
    [StartupHook(StartupMoment.BeforeFirstScene)]
    internal static void Play()
    {
        if (WyxSettings.settings.splash_video_path is { Length: > 0 } path)
            Movie.Play(path, Color.White);
    }
}
