using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Ropewake.Game.Services;

/// <summary>
/// Finds the player's country from the public IP address and reports it, once to an install. A failure waits for the next launch.
/// </summary>
public sealed class LocationByIPDetector : Behaviour
{
    public const float DelaySeconds = 15f;

    private static readonly SearchValues<char> Ipv6Characters = SearchValues.Create("0123456789abcdefABCDEF:.");

    private static readonly RunLocal<SavableBool> Sent = new(() => new SavableBool("isLocationByIpSend"));

    public static SavableBool isSend => Sent.Value;

    public static IEnumerable<Wait> GetCountry()
    {
        var (web, addresses) = (Run.Current.Options.Web, ServiceSettings.Current.Addresses);
        if (addresses.Geolocation.Length == 0) yield break;

        var request = web.Get(addresses.PublicIp);
        while (!request.IsCompleted) yield return Wait.NextFrame;
        if (AddressIn(request.Result?.Body.Trim()) is not { } ip) yield break;

        request = web.Get($"{addresses.Geolocation}{ip}/json/");
        while (!request.IsCompleted) yield return Wait.NextFrame;
        if (IpApiData.CreateFromJSON(request.Result?.Body ?? "")?.country_name is not { } country || string.IsNullOrWhiteSpace(country))
            yield break;

        Log.Warning("LocationByIPDetector: " + country);
        Analytics.App.ReportEvent("CountryByIP", country);
        isSend.Value = true;
    }

    protected override void OnStart()
    {
        if (!isSend.Value) Tween.After(DelaySeconds, () => StartSequence(GetCountry()));
    }

    /// <returns>The text itself, when it is an IP address in any of the ways one is written: it goes into the path as given.</returns>
    /// <remarks>
    /// The parser also takes a bare number such as "404", a short or octal IPv4 and a zone after a "%", which no service means
    /// and which could change the path. So an IPv6 address may hold only its digits, colons and dots, and an IPv4 address has
    /// only its one dotted form.
    /// </remarks>
    private static string? AddressIn(string? text)
    {
        if (!IPAddress.TryParse(text, out var ip)) return null;
        var isV6 = ip.AddressFamily == AddressFamily.InterNetworkV6;
        return (isV6 ? !text.AsSpan().ContainsAnyExcept(Ipv6Characters) : text == ip.ToString()) ? text : null;
    }

    public sealed record IpApiData(string? country_name)
    {
        /// <returns>Null when the text is no such record.</returns>
        public static IpApiData? CreateFromJSON(string json)
        {
            try
            {
                return JsonSerializer.Deserialize<IpApiData>(json);
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
