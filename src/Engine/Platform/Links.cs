using System.Diagnostics.CodeAnalysis;

namespace Ropewake.Engine.Platform;

/// <summary>
/// The host's browser or store. It may not throw, and is only ever given addresses that <see cref="Links"/> has let through.
/// </summary>
public interface IBrowser
{
    void Open(Uri address);
}

/// <summary>The one way by which the game opens an address outside itself.</summary>
public static class Links
{
    private static readonly string[] Schemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, "market"];

    /// <summary>A link for which this is false is not shown.</summary>
    public static bool CanOpen(string? address) => TryParse(address, out _);

    /// <returns>False, with nothing opened, unless it is a web or store address.</returns>
    public static bool Open(string? address)
    {
        if (!TryParse(address, out var safe)) return false;
        Run.Current.Options.Browser?.Open(safe);
        return true;
    }

    private static bool TryParse(string? address, [NotNullWhen(true)] out Uri? safe) =>
        Uri.TryCreate(address, UriKind.Absolute, out safe) && Schemes.Contains(safe.Scheme);
}
