using Scripts_Halvern;
using Scripts_Halvern.ThisProject.ScenesControllers.Map_Workshop;
using Wyx;

/// <summary>The two tellings of the living-room cut scene.</summary>
public enum CutScenesLivingRoomVariants
{
    Variant1 = 1,
    Variant2 = 2,
}

/// <summary>The stored settings and progress counters; the first use writes the default of each missing one.</summary>
public static partial class GameSettings
{
    public static readonly PrefsEnum<Languages.Language> CurrentLanguage = new(
        "CurrentLanguage",
        Localizator.DefineLanguageForThisDevice()
    );
    public static readonly PrefsEnum<CutScenesLivingRoomVariants> CutScenesLivingRoomNextPlayVariant = new(
        "CutScenesLivingRoomNextPlayVariant",
        CutScenesLivingRoomVariants.Variant2
    );
    public static readonly PrefsBool IsMusic = new("music_on", true);
    public static readonly PrefsFloat MusicVol = new("music_vol", 0.3f);
    public static readonly PrefsBool IsSound = new("sounds_on", true);
    public static readonly PrefsFloat SoundsVol = new("sounds_vol", 1f);
    public static readonly PrefsBool IsVibro = new("vibro_on", true);
    public static readonly PrefsBool Level2Completed = new("Level2Completed", false);
    public static readonly PrefsBool IsEasyModeEnabled = new("IsEasyModeEnabled", false);
    public static readonly PrefsInt CutSceneLivingRoomLaunches = new("CutSceneLivingRoomLaunches", 0);
    public static readonly PrefsFloat WorkshopCameraStartScale = new("WorkshopCameraStartScale", 7.98f);
    public static readonly PrefsList<PrefsEnum<Scenes>, Scenes> MkProgress = new(
        "MkProgress",
        [.. ProgressManager.OpenOnFirstLaunch]
    );
    public static readonly PrefsInt ToyMadeCount = new("ToyMadeCount", 0);
    public static readonly PrefsInt LastToyCountWhenOpenedMk = new("LastToyCountWhenOpenedMk", 0);
    public static readonly PrefsBool WasInHouseWhenHasEnoughToys = new("WasInHouseWhenHasEnoughToys", false);
    public static readonly PrefsList<PrefsEnum<Scenes>, Scenes> OpenedBonusScenes = new("OpenedBonusScenes", []);
    public static readonly PrefsList<PrefsEnum<Scenes>, Scenes> JustOpenedAndNotPlayedScenes = new(
        "JustOpenedAndNotPlayedScenes",
        []
    );

    // A static constructor keeps the runtime from building the settings before the store is ready.
    static GameSettings() => Korvath.PanelUIBase.OnSave += IncreaseToysCount;

    public static void IncreaseToysCount() => ToyMadeCount.Value++;

    /// <summary>Counts the toys that reached the disk while the count did not, as when the game ended in between.</summary>
    /// <remarks>It never lowers the count: what a child has opened stays open.</remarks>
    [StartupHook(StartupMoment.BeforeFirstScene)]
    internal static void CountSavedToys()
    {
        int saved;
        try
        {
            saved = SaveController.CountSaved();
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Logbook.Info($"The saved toys cannot be counted: {exception.Message}");
            return;
        }
        if (saved <= ToyMadeCount.Value)
            return;
        Logbook.Info($"{saved - ToyMadeCount.Value} saved toys were not counted; now they are.");
        ToyMadeCount.Value = saved;
    }

    public static bool IsThisSceneLastOpenedAndNotPlayedYet(Scenes scene) =>
        JustOpenedAndNotPlayedScenes.Contains(scene);

    public static Scenes GetLastOpenedMk() => MkProgress[^1];

    public static Scenes GetLastOpenedBonusScene() => OpenedBonusScenes.LastOrDefault(Scenes.InitScene);

    /// <summary>Does nothing beyond being a use of the settings.</summary>
    public static void StartConfigurations() { }

    public static int GetCurrentLang() => (int)LocalizationManager.GetLanguage();

    /// <summary>Does nothing: the language is chosen through the localisation manager.</summary>
    public static void SetCurrentLang(int language) { }
}
