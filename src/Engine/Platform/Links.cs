using System.Diagnostics.CodeAnalysis;

namespace Ropewake.Engine.Platform;

/// <summary>
/// The host's browser or store. It may not throw, and is only ever given addresses that <see cref="Links"/> has let through.
/// </summary>
public interface IBrowser
{
    /// <param name="address">Exactly the text that the game built: a store reads its query as written.</param>
    void Open(string address);
}

/// <summary>The one way by which the game opens an address outside itself.</summary>
public static class Links
{
    private static readonly string[] Schemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, "market"];

    /// <summary>A link for which this is false is not shown.</summary>
    public static bool CanOpen([NotNullWhen(true)] string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var parsed) && Schemes.Contains(parsed.Scheme);

    /// <returns>False, with nothing opened, unless it is a web or store address.</returns>
    /// <remarks>The text goes out as given, not as <see cref="Uri"/> would rewrite it, which for a store address adds a slash.</remarks>
    public static bool Open(string? address)
    {
        if (!CanOpen(address)) return false;
        Run.Current.Options.Browser?.Open(address.Trim());
        return true;
    }
}
