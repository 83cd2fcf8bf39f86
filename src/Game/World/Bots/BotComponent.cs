namespace Ropewake.Game.World;

public enum BotType
{
    catcher,
    delivery,
}

/// <summary>What both kinds of bot have.</summary>
public struct BotComponent
{
    public BotType type;
    public SceneObject transform;

    /// <summary>Plays when the bot sells.</summary>
    public SoundSource actionAudio;

    public ParticleSystem sellEffect;
    public NavigationAgent agent;
    public Animator animator;

    /// <summary>The bot works on a fish, the boat or a base only from this near.</summary>
    public float workRadius;

    /// <summary>A catcher's fish, or the base at which a delivery bot sells.</summary>
    public Entity? target;

    private static readonly int IsRunning = Animator.Hash("IsRunning");

    public readonly float DistanceTo(Vector3 point) => Vector3.Distance(transform.Position, point);

    public readonly void ShowPace() => animator.SetBool(IsRunning, agent.Velocity != Vector3.Zero);

    public readonly void ShowSale()
    {
        sellEffect.Emit(1);
        actionAudio.Play();
    }
}

public sealed class BotProvider(BotComponent bot) : Provider<BotComponent>(bot);

public struct CatcherBotComponent
{
    public RopeThrower ropeThrower;

    /// <summary>From farther than this the bot sails towards its fish.</summary>
    public float followRadius;

    public float damagePerSec;

    /// <summary>Its last look for a fish found none.</summary>
    public bool isIdle;
}

public sealed class CatcherProvider(CatcherBotComponent catcher) : Provider<CatcherBotComponent>(catcher);

/// <summary>
/// A delivery bot is empty until it has <see cref="InitializedMarker"/>, and then waits. With <see cref="ActiveMarker"/> it is on its way
/// to the boat, with <see cref="PatrolMarker"/> on its way to a base.
/// </summary>
public struct DeliveryBotComponent
{
    public List<FishComponent> cargo;

    /// <summary>Scaled to nothing while the bot carries no fish.</summary>
    public SceneObject barrels;

    public ParticleSystem takeEffect;

    /// <summary>The room that is left, in cargo units.</summary>
    public float cargoSize;
}

public sealed class DeliveryBotProvider(DeliveryBotComponent bot) : Provider<DeliveryBotComponent>(bot with { cargo = [] });

/// <summary>The delivery bot has been to the boat and is on its way to sell.</summary>
public struct PatrolMarker;
