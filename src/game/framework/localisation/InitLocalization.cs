namespace Wyx;

/// <summary>Brings localisation up once the first scene has loaded.</summary>
public static class InitLocalization
{
    [StartupHook(StartupMoment.AfterFirstScene)]
    internal static void Init()
    {
        AwakeStatic.Done(typeof(InitLocalization));
        LocalizationManager.Initialize(new LocalizationResources());
    }
}
