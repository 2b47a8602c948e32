using static Wyx.Languages;

namespace Wyx;

/// <summary>Names the language of the device's locale.</summary>
static class DeviceLanguage
{
    /// <summary>The codes of the languages from Arabic to Vietnamese, in the order of the enumeration.</summary>
    static readonly string[] Codes =
        "ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru sr sk sl es sv th tr uk vi".Split(
            ' '
        );

    public static Language Read() =>
        Host.Locale.Split('-', '_')[0].ToLowerInvariant() switch
        {
            "af" => Language.None,
            "nb" or "nn" => Language.Norwegian,
            "hr" or "bs" or "sh" => Language.SerboCroatian,
            "hi" => Language.Hindi,
            "fil" or "tl" => Language.Filipino,
            "kk" => Language.Kazakh,
            var code => Array.IndexOf(Codes, code) is >= 0 and var index ? Language.Arabic + index : Unknown,
        };
}
