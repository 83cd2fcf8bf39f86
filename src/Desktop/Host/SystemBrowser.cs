using System.ComponentModel;
using System.Diagnostics;

namespace Ropewake.Desktop.Host;

/// <summary>Hands an address to the system's opener as a single argument, so that no shell ever reads it.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(string address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"Nothing here can open a link: {fault.Message}");
        }
    }
}
