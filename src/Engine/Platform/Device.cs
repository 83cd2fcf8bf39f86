using System.Runtime.InteropServices;

namespace Ropewake.Engine.Platform;

/// <summary>What the game may ask about the machine that it runs on.</summary>
public interface IDevice
{
    string OperatingSystem { get; }

    /// <summary>Whether there is an application of that package to launch.</summary>
    bool HasApp(string packageName);
}

/// <summary>A desktop knows no packages, so none counts as installed.</summary>
public sealed class DesktopDevice : IDevice
{
    public string OperatingSystem => RuntimeInformation.OSDescription;

    public bool HasApp(string packageName) => false;
}
