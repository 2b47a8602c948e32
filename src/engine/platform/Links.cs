using System.ComponentModel;
using System.Diagnostics;

namespace Tinsel.Engine;

#pragma warning disable RS0030 // This is the one gateway to other programs.

/// <summary>Hands web and store addresses to the system. Nothing else starts a process.</summary>
public static class Links
{
    /// <summary>What opens an address that has passed the check; a test puts its own here.</summary>
    internal static Action<string> Opener { get; set; } = OpenWithSystem;

    /// <summary>An empty address is no link and is passed over; one of any other scheme is refused.</summary>
    public static void Open(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return;
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http" or "market")
            Opener(uri.Scheme == "market" ? address : uri.AbsoluteUri);
        else
            Logbook.Error($"\"{address}\" is not a web or store address, so it is not opened.");
    }

    // The address is one argument of one program; no shell ever reads it.
    static void OpenWithSystem(string address)
    {
        var start = OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Logbook.Error($"\"{address}\" cannot be opened: {exception.Message}");
        }
    }
}
