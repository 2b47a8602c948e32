namespace Wyx;

/// <summary>The paths and switches that count only in the development environment.</summary>
public class EditorWyxSettingsData
{
    /// <summary>Takes bundles from <see cref="bundle_buffer_path"/> instead of their storage.</summary>
    public bool use_bundle_buffer;
    public string bundle_buffer_path = "";
}

/// <summary>Holds the settings of the development environment; a device never reads them.</summary>
public static class EditorWyxSettings
{
    public static EditorWyxSettingsData settings => field ??= new();
}
