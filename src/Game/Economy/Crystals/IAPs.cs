namespace Ropewake.Game.Economy;

/// <summary>The crystal shop's window: its exchanges of crystals for income, and the hint that there are too few crystals.</summary>
public sealed class IAPs : Behaviour, IUpdate
{
    /// <summary>The hint fades during the last of them.</summary>
    private const float NotEnoughSeconds = 2.5f;

    private static readonly RunLocal<IAPs?> Registered = new();

    /// <summary>The estimated income per minute.</summary>
    public Cost[] cachedPrice = [];

    public Action? onUpdate;

    public required ResourceItem Money1, Money2, Money3, Caviar1, Caviar2, Caviar3;
    public List<ResourceItem> ResourceItems = [];

    /// <summary>Builds a row, which holds a <see cref="UIIAPExchangers"/>.</summary>
    public required Template resourceItemUI;

    public required SceneObject resourceParentUI;
    public required CanvasGroup panelNotEnough;

    /// <summary>Seconds for which the hint still shows.</summary>
    public float alphaNotEnough;

    public static IAPs? instance => Registered.Value;

    public void ShowNotEnough() => alphaNotEnough = NotEnoughSeconds;

    public void FollowIncome(Cost[] estimate)
    {
        cachedPrice = estimate;
        onUpdate?.Invoke();
    }

    public void Update()
    {
        alphaNotEnough -= Time.Delta;
        panelNotEnough.Alpha = Scalar.Clamp01(alphaNotEnough);
        panelNotEnough.Interactable = panelNotEnough.BlocksRaycasts = alphaNotEnough > 0f;
    }

    protected override void OnStart()
    {
        Registered.Value ??= this;
        ResourceItems.AddRange(Money1, Money2, Money3, Caviar1, Caviar2, Caviar3);
        foreach (var item in ResourceItems)
        {
            item.Init();
            resourceParentUI.AddChild(resourceItemUI()).Get<UIIAPExchangers>().Init(item);
        }
    }
}
