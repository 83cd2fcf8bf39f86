/*
 * Fetches a JSON object of experiment values over HTTP and answers lookups from the last copy that
 * parsed. Initialise sets the address that Fetch reads, so it has to come first. A fetch runs as a
 * scene sequence, stores a good body and then raises FetchCompleted. GetInt reads only the store,
 * so it also works before or without a fetch.
 */
using System.Text.Json;

namespace Ropewake.Engine.Platform;

public enum ServicesState
{
    Uninitialised,
    Initialising,
    Initialised,
}

public enum ConfigOrigin
{
    Default,
    Cached,
    Remote,
}

public sealed record ConfigResponse(ConfigOrigin Origin, bool Succeeded, string Text, IReadOnlyDictionary<string, string>? Headers = null);

/// <summary>The online service that holds one whole number for each experiment.</summary>
public interface IRemoteConfig
{
    /// <summary>Raised on the frame's thread, once for each fetch.</summary>
    event Action<ConfigResponse>? FetchCompleted;

    bool IsReachable { get; }
    ServicesState State { get; }
    bool IsSignedIn { get; }

    Task Initialise(string environment);

    Task SignInAnonymously();

    void Fetch(ValueType userAttributes, ValueType appAttributes);

    int GetInt(string key, int fallback = 0);
}

/// <summary>
/// A configuration that is one JSON object, in the file "ENVIRONMENT.json" under a base address, and the same for every player.
/// The last good one is kept in the store.
/// </summary>
public sealed class HttpRemoteConfig(string baseAddress) : IRemoteConfig
{
    private const string CacheKey = "remoteConfig";

    private string address = "";

    public event Action<ConfigResponse>? FetchCompleted;

    public bool IsReachable => baseAddress.Length > 0;
    public ServicesState State { get; private set; }
    public bool IsSignedIn { get; private set; }

    private static string Cached => Store.Current.GetString(CacheKey);

    /// <summary>
    /// The parts are joined as they stand, so the base address must bring its own closing slash.
    /// </summary>
    public Task Initialise(string environment)
    {
        (address, State) = ($"{baseAddress}{environment}.json", ServicesState.Initialised);
        return Task.CompletedTask;
    }

    /// <summary>The server asks for no identity.</summary>
    public Task SignInAnonymously()
    {
        IsSignedIn = true;
        return Task.CompletedTask;
    }

    public void Fetch(ValueType userAttributes, ValueType appAttributes) => Scene.Current.StartSequence(Fetching());

    /// <summary>
    /// Parses the stored text on each call. A missing key gives an element of kind Undefined, so it
    /// falls back, as do "5" in quotes, 2.5 and numbers beyond 32 bits.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        Parse(Cached)?.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } entry && entry.TryGetInt32(out var number)
            ? number
            : fallback;

    private static Dictionary<string, JsonElement>? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private IEnumerable<Wait> Fetching()
    {
        // The body is parsed off the frame's thread; a body of plain null parses to null and so
        // counts as a failure.
        var request = Run.Current.Options.Web.Get(address).ContinueWith(
            static done => done.Result is { } answer && Parse(answer.Body) is not null ? answer : null, TaskScheduler.Default);
        while (!request.IsCompleted) yield return Wait.NextFrame;

        if (request.Result is { } good)
        {
            // Stored before the event, so that a handler calling GetInt already sees the new
            // values.
            Store.Current.SetString(CacheKey, good.Body);
            FetchCompleted?.Invoke(new ConfigResponse(ConfigOrigin.Remote, Succeeded: true, good.Body, good.Headers));
        }
        else
        {
            // A failed fetch leaves the store alone and hands over the older text, if any.
            FetchCompleted?.Invoke(
                new ConfigResponse(Cached.Length > 0 ? ConfigOrigin.Cached : ConfigOrigin.Default, Succeeded: false, Cached));
        }
    }
}
