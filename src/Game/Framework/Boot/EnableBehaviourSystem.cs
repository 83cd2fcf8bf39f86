/*
 * Lets global events switch a behaviour without code of its own. The provider puts the rules on an
 * entity, and the system checks both lists of events at each update.
 */
namespace Ropewake.Game.Framework;

public struct EnableBehaviourComponent()
{
    public Behaviour Behaviour = null!;
    public List<Global> EnableEvents = [];
    public List<Global> DisableEvents = [];
}

public sealed class EnableBehaviourProvider(EnableBehaviourComponent rules) : Provider<EnableBehaviourComponent>(rules);

/// <summary>Switches behaviours on and off by global events. When both kinds are published, off wins.</summary>
public sealed class EnableBehaviourSystem : UpdateSystem
{
    private readonly Filter switches = Filter.Of<EnableBehaviourComponent>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in switches)
        {
            var rules = entity.Get<EnableBehaviourComponent>();
            // An empty list counts as not published, so a behaviour with no event published keeps
            // its present state, even one set elsewhere.
            if (AnyPublished(rules.EnableEvents)) rules.Behaviour.Enabled = true;
            if (AnyPublished(rules.DisableEvents)) rules.Behaviour.Enabled = false;
        }
    }

    private static bool AnyPublished(List<Global> events) => events.Exists(static global => global.IsPublished);
}
