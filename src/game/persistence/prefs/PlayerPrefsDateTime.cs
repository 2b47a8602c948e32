/*
 * Splits a date over seven integer entries and joins them again on each read. The base constructor
 * already calls HasValue and perhaps SetValue, which works because the key fields are initialised
 * before it runs.
 */
namespace Scripts_Halvern;

/// <summary>A date and time, stored as seven numbers; it reads as the earliest date while none is stored.</summary>
public sealed class PlayerPrefsDateTime(string key, DateTime defaultValue)
    : APlayerPrefProperty<DateTime>(key, defaultValue)
{
    readonly string _yearKey = key + "_year";
    readonly string _monthKey = key + "_month";
    readonly string _dayKey = key + "_day";
    readonly string _hourKey = key + "_hour";
    readonly string _minutesKey = key + "_minutes";
    readonly string _secondsKey = key + "_seconds";
    readonly string _milliSecondsKey = key + "_milliSeconds";

    /// <summary>
    /// GetValue relies on this order by index, SetValue by pairing.
    /// </summary>
    string[] PartKeys => [_yearKey, _monthKey, _dayKey, _hourKey, _minutesKey, _secondsKey, _milliSecondsKey];

    /// <summary>
    /// This class writes nothing under the bare key, so the inherited check would miss a stored
    /// date.
    /// </summary>
    public override bool HasValue() => Preferences.HasNumber(_yearKey);

    public override void DeleteFromPlayerPrefs()
    {
        foreach (var part in PartKeys)
            Preferences.Delete(part);
        base.DeleteFromPlayerPrefs();
    }

    protected override DateTime GetValue()
    {
        var p = Array.ConvertAll(PartKeys, part => Preferences.GetInt(part));
        return HasValue() ? new DateTime(p[0], p[1], p[2], p[3], p[4], p[5], p[6]) : default;
    }

    protected override void SetValue(DateTime value)
    {
        // Kind and ticks below a millisecond are dropped: 12:30:05.1234567 reads back as
        // 12:30:05.123.
        int[] parts = [value.Year, value.Month, value.Day, value.Hour, value.Minute, value.Second, value.Millisecond];
        foreach (var (part, number) in PartKeys.Zip(parts))
            Preferences.SetInt(part, number);
    }
}
