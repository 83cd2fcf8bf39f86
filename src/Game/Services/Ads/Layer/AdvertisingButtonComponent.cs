namespace Ropewake.Game.Services;

/// <summary>A button that asks the ad layer for an ad.</summary>
public struct AdvertisingButtonComponent
{
    public string? Placement;

    /// <summary>False asks for an interstitial.</summary>
    public bool Rewarded;

    public Button? Button;

    /// <summary>Used when there is no <see cref="Button"/>.</summary>
    public MeshButton? MeshButton;

    /// <summary>Run when this button's rewarded ad has been watched.</summary>
    public Action? OnSuccess;
}

public sealed class AdButtonProvider(AdvertisingButtonComponent data) : Provider<AdvertisingButtonComponent>(data)
{
    protected override void Initialize() => Data.Button ??= Owner.Find<Button>();
}

/// <summary>On an ad button that has been dealt with, whether or not it could be wired.</summary>
public struct CoreInitializedMarker;

/// <summary>Has every ad button publish its request when it is clicked.</summary>
public sealed class AdvertisingDataSystem(AdvertisingEvent rewardedShow, AdvertisingEvent interstitialShow) : UpdateSystem
{
    private readonly Filter newButtons = Filter.Of<AdvertisingButtonComponent>().Without<CoreInitializedMarker>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in newButtons)
        {
            Wire(entity.Id, entity.Get<AdvertisingButtonComponent>());
            entity.Add<CoreInitializedMarker>();
        }
    }

    private void Wire(int entityId, AdvertisingButtonComponent ad)
    {
        if (string.IsNullOrEmpty(ad.Placement)) Log.Warning("[AdvertisingDataSystem]  AdvertisingButtonComponent placement == null");
        else if (ad.Button is not null) ad.Button.Clicked += Request;
        else ad.MeshButton?.onClick += Request;

        void Request() => (ad.Rewarded ? rewardedShow : interstitialShow).Publish(new AdvertisingData(entityId, ad.Placement));
    }
}

/// <summary>Runs the success callbacks of the button whose rewarded ad was watched.</summary>
public sealed class AdvertisingRewardedHandlerSystem(AdvertisingEvent rewardedCompleted) : UpdateSystem
{
    private readonly Filter buttons = Filter.Of<AdvertisingButtonComponent>().With<CoreInitializedMarker>();

    public override void OnUpdate(float deltaTime)
    {
        if (!rewardedCompleted.IsPublished) return;
        foreach (var entity in buttons)
            if (entity.Id == rewardedCompleted.Newest.entityId) Callbacks.Raise(entity.Get<AdvertisingButtonComponent>().OnSuccess);
    }
}
