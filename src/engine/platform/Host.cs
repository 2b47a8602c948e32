using System.Globalization;
using System.Runtime.InteropServices;

namespace Tinsel.Engine;

/// <summary>The systems that the game tells apart.</summary>
public enum HostPlatform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,
}

/// <summary>What the program is and what it runs on. Shipped, it is a desktop; tests can claim otherwise.</summary>
public static class Host
{
    public static string ProductName { get; set; } = "Game";

    /// <summary>What a store calls the program.</summary>
    public static string Identifier { get; set; } = "";

    public static string Version { get; set; } = "1.0.0";

    public static HostPlatform Platform { get; set; } =
        OperatingSystem.IsWindows() ? HostPlatform.Windows
        : OperatingSystem.IsMacOS() ? HostPlatform.MacOS
        : HostPlatform.Linux;

    public static bool IsMobile => Platform is HostPlatform.Android or HostPlatform.IOS;

    public static bool IsDevelopmentEnvironment { get; set; }

    public static bool IsDebugBuild { get; set; }

    /// <summary>Assumed, never probed: finding out would need a socket.</summary>
    public static bool IsNetworkReachable { get; set; } = true;

    public static bool IsOnMobileData { get; set; }

    /// <summary>How long the screen stays lit without a touch; null is for ever.</summary>
    public static TimeSpan? ScreenTimeout { get; set; } = TimeSpan.FromMinutes(1);

    /// <summary>The language and region of the system, such as "uk-UA".</summary>
    public static string Locale
    {
        get => field ??= CultureInfo.CurrentUICulture.Name;
        set;
    }

    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>In megahertz; 0, because the system does not say.</summary>
    public static int ProcessorFrequency => 0;

    /// <summary>The name and version of the operating system.</summary>
    public static string SystemName => RuntimeInformation.OSDescription;

    /// <summary>In megabytes.</summary>
    public static int SystemMemorySize => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>In megabytes; 0, because the graphics driver does not say.</summary>
    public static int GraphicsMemorySize => 0;
}
