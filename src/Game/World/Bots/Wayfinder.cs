namespace Ropewake.Game.World;

/// <summary>
/// Sends bots on their way without ever making a frame long. A search that fails has been through all the open water, so there are
/// only a few searches to a frame, and a goal that a bot could not reach is ruled out for that bot for a while.
/// </summary>
internal sealed class Wayfinder(float ruledOutSeconds)
{
    private const int SearchesPerFrame = 2;

    private readonly Dictionary<(int Bot, int Goal), double> ruledOutUntil = [];
    private readonly NavigationPath way = new();
    private int searchesLeft;

    public bool CanSearch => searchesLeft > 0;

    public void BeginFrame() => searchesLeft = SearchesPerFrame;

    public bool IsRuledOut(Entity bot, Entity goal) => ruledOutUntil.TryGetValue((bot.Id, goal.Id), out var until) && Time.Elapsed < until;

    /// <summary>Makes a point of the goal the bot's destination, if there is a complete way there and time to look for it.</summary>
    public bool TrySend(Entity bot, Entity goal, Vector3 point)
    {
        if (!CanSearch || IsRuledOut(bot, goal)) return false;

        searchesLeft--;
        var agent = bot.Get<BotComponent>().agent;
        if (agent.CanReach(point, way)) return agent.SetDestination(point);

        ruledOutUntil[(bot.Id, goal.Id)] = Time.Elapsed + ruledOutSeconds;
        return false;
    }
}
