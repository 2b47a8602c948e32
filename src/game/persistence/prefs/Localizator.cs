using System.Globalization;
using Wyx;

namespace Scripts_Halvern;

/// <summary>Guesses the device's language for the default of the stored one.</summary>
public static class Localizator
{
    /// <remarks>The default sticks once written, so it must be what the localisation itself would choose.</remarks>
    public static Languages.Language DefineLanguageForThisDevice() => Languages.DetectLanguage(true);

    /// <summary>The English name of the device's language, such as "Russian".</summary>
    public static string GetAndroidDisplayLanguage()
    {
        var name = CultureInfo.GetCultureInfo(Host.Locale.Split('-')[0]).EnglishName;
        Logbook.Info($"Android language is {name} detected as {name}");
        return name;
    }
}
