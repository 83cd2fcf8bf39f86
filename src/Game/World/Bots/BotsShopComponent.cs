namespace Ropewake.Game.World;

public sealed class BotDictionary : SerializedDictionary<BotType, Template>;

/// <summary>Where bots are made. It has <see cref="InitializedMarker"/> once the saved delivery bots are back.</summary>
public struct BotsShopComponent
{
    /// <summary>New bots appear here.</summary>
    public SceneObject transform;

    public BotDictionary botPrefabs;

    /// <returns>Null if the shop has no template for that kind.</returns>
    public readonly Entity? Make(BotType type, Vector3? position = null) => botPrefabs.TryGetValue(type, out var template)
        ? Scene.Current.Spawn(template, position ?? transform.Position, Quaternion.Identity).Entity
        : null;
}

/// <summary>Also writes the delivery bots down with every save, so that a catch is always in the hold, on a bot or paid for.</summary>
public sealed class BotsShopProvider(BotsShopComponent shop) : Provider<BotsShopComponent>(shop)
{
    private readonly Filter deliveryBots = Filter.Of<BotComponent>().With<DeliveryBotComponent>();

    public void SaveCurrentBots()
    {
        // A save made while the scene is still loading must keep the bots of the last run.
        if (!Entity.Has<InitializedMarker>()) return;

        var saved = Variables.instance.savedDeliveryBots.Value;
        saved.Clear();
        foreach (var bot in deliveryBots)
            saved.Add(
                new BotData(bot.Get<BotComponent>().transform.Position, bot.Get<DeliveryBotComponent>().cargo, bot.Has<PatrolMarker>()));
    }

    protected override void Initialize() => Run.Current.Saving += SaveCurrentBots;

    protected override void Deinitialize() => Run.Current.Saving -= SaveCurrentBots;
}

public struct BotsShopMarker;

public sealed class BotsShopMarkerProvider : Provider<BotsShopMarker>;
