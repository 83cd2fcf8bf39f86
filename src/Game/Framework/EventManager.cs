namespace Ropewake.Game.Framework;

/// <summary>A bus of named moments. Unlike a global event it calls its subscribers at once, inside the raiser's call.</summary>
public static class EventManager
{
    public const string FishCatch = "fishCatch";
    public const string FishSell = "fishSell";
    public const string ShopUpgrade = "ShopUpgrade";

    private static readonly RunLocal<Dictionary<string, Action<object>?>> Table = new(() => []);

    private static Dictionary<string, Action<object>?> events => Table.Value;

    public static void Subscribe(string name, Action<object> callback)
    {
        Trace("Subscribe ", name);
        events[name] = Check(name) + callback;
    }

    public static void Unsubscribe(string name, Action<object> callback)
    {
        Trace("UnSubscribe ", name);
        events[name] = Check(name) - callback;
    }

    public static void Rise<T>(string name, T payload) where T : notnull
    {
        Trace("Rise ", name);
        Check(name)?.Invoke(payload);
    }

    /// <summary>Enters the name in the table if it is new, and gives its subscribers.</summary>
    private static Action<object>? Check(string name) => events.TryAdd(name, null) ? null : events[name];

    private static void Trace(string verb, string name)
    {
        if (Log.TakesInfo) Log.Info(verb + name);
    }
}
