using System.Net;
using System.Text.Json;

namespace Ropewake.Game.Services;

/// <summary>
/// Finds the player's country from the public IP address and reports it, once to an install. A failure waits for the next launch.
/// </summary>
public sealed class LocationByIPDetector : Behaviour
{
    public const float DelaySeconds = 15f;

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

    // The parser also takes a bare number such as "404", and any text after a "%". Only what it would write itself is let through.
    private static string? AddressIn(string? text) =>
        IPAddress.TryParse(text, out var ip) && !text.Contains('%') && text.Equals(ip.ToString(), StringComparison.OrdinalIgnoreCase)
            ? text
            : null;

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
