namespace Wyx;

/// <summary>Asks whether a newer version is out; the stores' own update check has taken this over.</summary>
public static class CheckVersionModule
{
    public const string dataLastCheckVersionPref = "dateVersLastCheck";
    public const string firstRequereUpdatePref = "dateFirstRequereUpdate";
    public const string requereUpdateVersionPref = "requereVersionUpdateStr";

    public static event Action<string> OnVersionChecked
    {
        add { }
        remove { }
    }

    public static bool IsAvailableUpdateApp() => false;
}
