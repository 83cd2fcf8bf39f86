using System.Net.NetworkInformation;

namespace Ropewake.Engine.Platform;

/// <param name="Date">The server's clock, if it gave a readable one.</param>
public sealed record WebAnswer(string Body, DateTimeOffset? Date, IReadOnlyDictionary<string, string> Headers);

public interface IWeb
{
    /// <summary>Whether the device has any network at all.</summary>
    bool IsReachable { get; }

    /// <summary>Returns at once. The task never fails: it gives null unless a whole answer with a good status came in time.</summary>
    Task<WebAnswer?> Get(string address);
}

/// <summary>Plain HTTP, off the frame's thread. An empty address is never asked.</summary>
/// <param name="patience">For the whole exchange, so that a server that trickles is given up on too.</param>
public sealed class HttpWeb(TimeSpan patience) : IWeb
{
    public const int MostBytes = 1 << 20;

    public static HttpWeb Usual { get; } = new(TimeSpan.FromSeconds(10));

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public Task<WebAnswer?> Get(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? Task.Run(() => Ask(uri))
            : Task.FromResult<WebAnswer?>(null);

    private async Task<WebAnswer?> Ask(Uri address)
    {
        using var client = new HttpClient { Timeout = patience, MaxResponseContentBufferSize = MostBytes };
        try
        {
            using var response = await client.GetAsync(address);
            if (!response.IsSuccessStatusCode) return null;

            var headers = response.Headers.NonValidated.ToDictionary(header => header.Key, header => header.Value.ToString());
            return new WebAnswer(await response.Content.ReadAsStringAsync(), response.Headers.Date, headers);
        }
        catch (Exception)
        {
            // A server can provoke many kinds, from an unknown character set to a malformed redirect, and all mean the same here.
            return null;
        }
    }
}
