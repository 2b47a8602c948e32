namespace Wyx;

/// <summary>The keys that skip steps and erase progress; they answer only while the settings switch them on.</summary>
public static class DeveloperKeys
{
    public static bool WentDown(Key key) => Keys.WentDown(key) && WyxSettings.settings.developer_keys;
}
