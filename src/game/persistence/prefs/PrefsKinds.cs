/*
 * Maps each kind of value onto the store's integer, float or text calls. The base class does the
 * rest: it checks HasValue on construction and goes through GetValue and SetValue on each access
 * of Value.
 */
namespace Scripts_Halvern;

/// <summary>A switch, stored as 1 or 0.</summary>
public sealed class PrefsBool(string key, bool defaultValue) : APlayerPrefProperty<bool>(key, defaultValue)
{
    /// <summary>
    /// Any number but 1 reads as false.
    /// </summary>
    protected override bool GetValue() => Preferences.GetInt(PrefsKey) == 1;

    protected override void SetValue(bool value) => Preferences.SetInt(PrefsKey, value ? 1 : 0);
}

/// <summary>A stored whole number.</summary>
public sealed class PrefsInt(string key, int defaultValue) : APlayerPrefProperty<int>(key, defaultValue)
{
    protected override int GetValue() => Preferences.GetInt(PrefsKey);

    protected override void SetValue(int value) => Preferences.SetInt(PrefsKey, value);
}

/// <summary>A stored fraction.</summary>
public sealed class PrefsFloat(string key, float defaultValue) : APlayerPrefProperty<float>(key, defaultValue)
{
    protected override float GetValue() => Preferences.GetFloat(PrefsKey);

    protected override void SetValue(float value) => Preferences.SetFloat(PrefsKey, value);
}

/// <summary>A stored text.</summary>
public sealed class PrefsString(string key, string defaultValue) : APlayerPrefProperty<string>(key, defaultValue)
{
    /// <summary>
    /// The inherited check looks for a number, so without this override a stored text would count
    /// as missing and the default would overwrite it on construction.
    /// </summary>
    public override bool HasValue() => Preferences.HasText(PrefsKey);

    protected override string GetValue() => Preferences.GetString(PrefsKey);

    protected override void SetValue(string value) => Preferences.SetString(PrefsKey, value);
}

/// <summary>An enumeration value, stored as its number and read back without a range check.</summary>
public sealed class PrefsEnum<T>(string key, T defaultValue) : APlayerPrefProperty<T>(key, defaultValue)
    where T : struct, Enum
{
    protected override T GetValue() => (T)Enum.ToObject(typeof(T), Preferences.GetInt(PrefsKey));

    /// <summary>
    /// Renumbering an enumeration's members changes what stored entries mean. A value outside the
    /// int range makes ToInt32 throw an OverflowException.
    /// </summary>
    protected override void SetValue(T value) => Preferences.SetInt(PrefsKey, Convert.ToInt32(value));
}
