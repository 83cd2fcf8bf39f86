using System.ComponentModel;
using System.Diagnostics;

namespace Ropewake.Desktop.Host;

/// <summary>Hands an address to the system's opener as a single argument, so that no shell ever reads it.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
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
