/*
 * Reads the settings on first access and keeps them for later ones; missing or malformed text
 * gives the defaults.
 */
using System.Text.Json;

namespace Wyx;

/// <summary>Holds the settings, read once from the resource "ProjectSettings".</summary>
public static class WyxSettings
{
    const string Resource = "ProjectSettings";

    static WyxSettingsData? loaded;

    public static WyxSettingsData settings
    {
        get
        {
            if (loaded is null)
            {
                loaded = Parse(Resources.LoadShipped<TextFile>(Resource)?.Text);
                // The first access also passes this setting on to AwakeStatic, so reading the
                // settings has an effect beyond this class.
                AwakeStatic.enabled = loaded.static_awake_initialization;
            }
            return loaded;
        }
    }

    internal static WyxSettingsData Parse(string? text)
    {
        try
        {
            // An exception other than JsonException passes through and leaves loaded null, so the
            // next access reads again.
            return text is null ? new() : Json.Read<WyxSettingsData>(text);
        }
        catch (JsonException e)
        {
            Logbook.Error($"{Resource}.json is malformed, so the default settings are used: {e.Message}");
            return new();
        }
    }
}
