namespace Ropewake.Game.Quests;

/// <summary>A bundle to be given with a celebration. Put it on a fresh entity; it waits there for its turn.</summary>
public struct RewardDataEventComponent
{
    public (Currency.Type type, float value)[] rewards;
    public string rewardName;
    public string extraTitle;

    /// <summary>Called in the frame in which the bundle is paid, so that whoever owes it saves that along with the wallet.</summary>
    public Action? onCollected;
}

/// <summary>On the one reward window, beside its <see cref="WindowComponent"/>.</summary>
public struct RewardWindowComponent
{
    public Button collectButton;
    public Template resourcePrefab;
    public SoundSource soundEffect;
    public Label name;
    public Label extraTitle;
    public SceneObject rewardsParent;
    public RewardResourceProvider[] rewards;
    public Animator animator;

    /// <summary>The seconds that the pop-up animation lasts.</summary>
    public float popUpAnimation;
}

public sealed class RewardWindowProvider : Provider<RewardWindowComponent>
{
    public RewardWindowProvider(RewardWindowComponent window) : base(window) => RefillRewards();

    public void RefillRewards() => Data.rewards = [.. Data.rewardsParent.Children.Select(slot => slot.Get<RewardResourceProvider>())];
}

/// <summary>One slot of the reward window.</summary>
public record struct RewardResourceComponent(SceneObject transform, Image icon, Label countFiled);

public sealed class RewardResourceProvider(RewardResourceComponent slot) : Provider<RewardResourceComponent>(slot);
