/*
 * Runs each delivery bot round a loop whose state is held in markers: without InitializedMarker it
 * needs its room set, with that alone it waits, with ActiveMarker too it makes for the boat, and
 * with PatrolMarker too for a base. A sale takes InitializedMarker off again, so InitBot starts
 * the next round. Fish pass from Variables.instance.catchedFish into a bot's cargo and become
 * currency in Sell. All travel goes through one Wayfinder, whose BeginFrame must run before any
 * bot is sent.
 */
namespace Ropewake.Game.World;

/// <summary>Makes the delivery bots, and has each fetch fish from the boat and sell them at the nearest base that it can reach.</summary>
public sealed class BotsDeliverySystem(GlobalVariable<float> boatCurrentCargo) : UpdateSystem
{
    /// <summary>A bot sets out in one of this many frames, so that they do not all leave together.</summary>
    private const float ReadyOdds = 20f;

    private const float BarrelsSeconds = 0.5f;

    private readonly Filter allBotFilter = Bots();
    private readonly Filter waitingBotsFilter = Bots().With<InitializedMarker>().Without<ActiveMarker>().Without<PatrolMarker>();
    private readonly Filter readyBotsFilter = Bots().With<InitializedMarker>().With<ActiveMarker>();
    private readonly Filter fullBotsFilter = Bots().With<InitializedMarker>().With<PatrolMarker>();
    private readonly Filter emptyBotsFilter = Bots().Without<InitializedMarker>();
    private readonly Filter boatFilter = Filter.Of<BoatComponent>();
    private readonly Filter baseFilter = Filter.Of<BaseComponent>();
    private readonly Filter shopBuilding = Filter.Of<BotsShopComponent>();
    private readonly Wayfinder wayfinder = new(ruledOutSeconds: 3f);

    public override void OnInitialize() => SpawnSavedBots();

    public override void OnUpdate(float deltaTime)
    {
        if (allBotFilter.Count < Variables.instance.statCurrentLevel[StatType.deliveryBotCount].Value) SpawnNewBot();
        foreach (var bot in allBotFilter) bot.Get<BotComponent>().ShowPace();

        if (!TryReadyBots(readyBotsFilter)) TryReadyBots(waitingBotsFilter);

        // Renews the two searches that this frame's bots share. Bots bound for the boat come first
        // and may use up both, which leaves those with fish to sell waiting for a later frame.
        wayfinder.BeginFrame();
        foreach (var bot in readyBotsFilter) SendToPlayer(bot);
        foreach (var bot in fullBotsFilter) SendToSell(bot);
        foreach (var bot in emptyBotsFilter) InitBot(bot);
    }

    private static Filter Bots() => Filter.Of<BotComponent>().With<DeliveryBotComponent>();

    private static void InitBot(Entity bot)
    {
        // cargoSize is the room still free, not the load: it starts at the full power and Stow
        // takes each fish's size off. Stow must therefore come after InitBot.
        bot.Get<DeliveryBotComponent>().cargoSize = Balance.GetValue(StatType.deliveryBotPower);
        bot.Add<InitializedMarker>();
    }

    private static void Stow(ref DeliveryBotComponent delivery, in FishComponent fish)
    {
        delivery.cargo.Add(fish);
        delivery.cargoSize -= fish.size;
    }

    private static void Resize(SceneObject barrels, float scale)
    {
        Tween.KillAll(barrels);
        barrels.ScaleTo(scale, BarrelsSeconds);
    }

    private static void Sell(Entity bot)
    {
        ref var delivery = ref bot.Get<DeliveryBotComponent>();
        // The markers go before the check for an empty cargo, so that a bot that got no fish also
        // starts another round instead of staying at the base with PatrolMarker.
        bot.Remove<PatrolMarker>();
        bot.Remove<InitializedMarker>();
        if (delivery.cargo.Count == 0) return;

        bot.Get<BotComponent>().ShowSale();
        Resize(delivery.barrels, 0f);
        foreach (var fish in delivery.cargo) Currency.currencies += fish.cost;
        delivery.cargo.Clear();
    }

    private void SpawnSavedBots()
    {
        if (!shopBuilding.TryFirst(out var shop)) return;

        foreach (var saved in Variables.instance.savedDeliveryBots.Value)
        {
            // Leaving here also skips the shop's InitializedMarker. SaveCurrentBots then writes
            // nothing, and the saved list of the last run is kept.
            if (shop.Get<BotsShopComponent>().Make(BotType.delivery, saved.position) is not { } bot) return;

            InitBot(bot);
            if (saved.cargo.Count == 0) continue;

            ref var delivery = ref bot.Get<DeliveryBotComponent>();
            foreach (var fish in saved.cargo) Stow(ref delivery, fish);
            delivery.barrels.LocalScale = Vector3.One;
            bot.Mark<PatrolMarker>(saved.taken);
            bot.Mark<ActiveMarker>(!saved.taken);
        }

        shop.Add<InitializedMarker>();
    }

    private void SpawnNewBot()
    {
        if (shopBuilding.TryFirst(out var shop) && shop.Get<BotsShopComponent>().Make(BotType.delivery) is { } bot) InitBot(bot);
    }

    private bool TryReadyBots(Filter bots)
    {
        var any = false;
        foreach (var bot in bots) any |= TryReadyBot(bot);
        return any;
    }

    private bool TryReadyBot(Entity bot)
    {
        if (boatCurrentCargo.Value == 0f || Chance.Rules.Range(0f, ReadyOdds) > 1f) return false;

        bot.Add<ActiveMarker>();
        return true;
    }

    private void SendToPlayer(Entity entity)
    {
        if (!boatFilter.TryFirst(out var boat)) return;

        ref var bot = ref entity.Get<BotComponent>();
        var position = boat.Get<BoatComponent>().transform.Position;
        if (bot.DistanceTo(position) > bot.workRadius)
        {
            // A way that still ends within workRadius of the boat is good enough. With a radius of
            // 5, a boat that has moved 4 from the old destination costs no new search.
            var onCourse = bot.agent.HasPath && Vector3.Distance(bot.agent.Destination, position) <= bot.workRadius;
            if (!onCourse) wayfinder.TrySend(entity, boat, position);
            return;
        }

        if (boatCurrentCargo.Value != 0f && TakeFish(ref entity.Get<DeliveryBotComponent>()))
            ShowHandover(entity, boat.Get<BoatComponent>());
        // The bot turns to selling even if it got nothing, because the hold was emptied before it
        // came or no fish fitted. Sell then ends the round without a payment.
        entity.Remove<ActiveMarker>();
        entity.Add<PatrolMarker>();
    }

    /// <returns>Whether any fish fitted.</returns>
    private bool TakeFish(ref DeliveryBotComponent delivery)
    {
        // Packs the list in place: a fish too big for the room left moves down to index left, and
        // smaller ones after it can still go. With room 5 and sizes 3, 5, 2, the bot takes 3,
        // leaves 5 at index 0 and takes 2; the last two entries are cut off and boatCurrentCargo
        // drops by 5.
        var onBoard = Variables.instance.catchedFish.Value;
        var (left, unloaded) = (0, 0);
        for (var i = 0; i < onBoard.Count; i++)
        {
            var fish = onBoard[i];
            if (fish.size > delivery.cargoSize)
            {
                onBoard[left++] = fish;
                continue;
            }

            Stow(ref delivery, fish);
            unloaded += fish.size;
        }

        if (left == onBoard.Count) return false;

        onBoard.RemoveRange(left, onBoard.Count - left);
        boatCurrentCargo.Value = Math.Max(boatCurrentCargo.Value - unloaded, 0f);

        // Counted afresh: taking each fish's worth away would leave a rounding error in the hold, as often as not below zero.
        Currency.onBoatCurrencies.Clear();
        foreach (var fish in onBoard) Currency.onBoatCurrencies += fish.cost;
        return true;
    }

    private void ShowHandover(Entity bot, in BoatComponent boat)
    {
        ref var delivery = ref bot.Get<DeliveryBotComponent>();
        Resize(boat.barrels, 0f);
        Resize(delivery.barrels, 1f);
        delivery.takeEffect.Emit(1);
        if (boatCurrentCargo.Value == 0f) boat.cargoRopes.Throw(delivery.barrels.Position);
    }

    private void SendToSell(Entity entity)
    {
        ref var bot = ref entity.Get<BotComponent>();
        if (bot.target is { } target && target.Has<BaseComponent>() && bot.DistanceTo(PlaceOf(target)) <= bot.workRadius)
        {
            Sell(entity);
        }
        else if (NearestBase(entity) is { } nearest)
        {
            var onCourse = bot.agent is { HasPath: true, IsPathComplete: true } && bot.agent.Destination == PlaceOf(nearest);
            // The target changes only when the bot has a way there. A failed search rules this
            // base out for the bot, so NearestBase gives another next time; if the frame's
            // searches are used up, the same base can be tried again.
            if (onCourse || wayfinder.TrySend(entity, nearest, PlaceOf(nearest))) bot.target = nearest;
        }
    }

    private Entity? NearestBase(Entity bot)
    {
        var (nearest, least) = ((Entity?)null, float.PositiveInfinity);
        foreach (var harbour in baseFilter)
        {
            var distance = bot.Get<BotComponent>().DistanceTo(PlaceOf(harbour));
            // Of two bases equally far, the first met stays. The result is null if there is no
            // base or each is ruled out, and the bot then gets no new course.
            if (distance < least && !wayfinder.IsRuledOut(bot, harbour)) (nearest, least) = (harbour, distance);
        }

        return nearest;
    }

    private static Vector3 PlaceOf(Entity harbour) => harbour.Get<BaseComponent>().transform.Position;
}

/// <summary>Holds the place of deliveries in the order of systems; <see cref="BotsDeliverySystem"/> does all their work.</summary>
public sealed class DeliverySystem : UpdateSystem
{
    public override void OnUpdate(float deltaTime) { }
}
