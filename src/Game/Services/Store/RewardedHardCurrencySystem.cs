/*
 * Runs the store buttons that give a reward, for an ad or at once. OnUpdate wires each new
 * product, grants the reward when the ad's completed event names that entity, and then advances
 * its lock. Remaining uses are saved under CountKey and the end of the lock under storeId, so both
 * survive a restart. A product thus goes from a click through Request to Grant, and from its last
 * use into a lock that KeepLock ends.
 */
using static Ropewake.Game.Framework.TimeUnits;
using Product = Ropewake.Game.Services.StoreProductButtonRewardedComponent;

namespace Ropewake.Game.Services;

/// <summary>Wires the store's rewarded buttons, counts their uses and keeps their locks across launches.</summary>
public sealed class RewardedHardCurrencySystem(AdvertisingEvent showRewardedEvent, AdvertisingEvent showRewardedCompletedEvent)
    : UpdateSystem
{
    private static readonly DateTime MinDate = new(1970, 1, 1);

    private readonly Filter products = Filter.Of<Product>();

    /// <summary>
    /// Seconds since 1970 in local time. Saved lock ends use the same scale, so changing it would
    /// shift the locks that players already have.
    /// </summary>
    private static double Now => (Time.LocalNow - MinDate).TotalSeconds;

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in products)
        {
            // The marker makes the wiring happen once; a second pass would subscribe the click
            // again and request two ads for one press.
            if (!entity.Has<InitRewardMarker>()) Wire(entity);
            if (showRewardedCompletedEvent.IsPublished && showRewardedCompletedEvent.Newest.entityId == entity.Id) Grant(entity);
            KeepLock(ref entity.Get<Product>());
        }
    }

    private static void Grant(Entity entity)
    {
        ref var product = ref entity.Get<Product>();
        // Uses are counted for ad products only, so one that grants at once does not come under a
        // lock here.
        if (product.showAds) CountUse(ref product);
        entity.Add<RewardMarker>();
        RefreshLabels(ref product);
    }

    private static void CountUse(ref Product product)
    {
        Store.Current.SetInt(product.CountKey, --product.currentCount);
        // With a count of 3 the third use brings currentCount to 0 and starts the lock. A count of
        // 0 means no allowance, so each use locks.
        if (product.count == 0 || product.currentCount <= 0)
            Store.Current.SetInt(product.storeId, product.timeToUnlock = (int)Math.Round(Now) + product.timeInSeconds);
        Run.Current.RequestFlush();
    }

    private static void KeepLock(ref Product product)
    {
        // 0 means no lock, and the button is then left as it is.
        if (product.timeToUnlock <= 0) return;

        var left = product.timeToUnlock - Now;
        product.button.Interactable = left <= 0.0;
        if (left <= 0.0) EndLock(ref product);
        else product.currentCount = 0;
        // Refreshes at the end of the lock and otherwise when the whole second changes, so the
        // text is not rebuilt every frame.
        if (left <= 0.0 || (int)left != product.shownSeconds) RefreshLabels(ref product);
    }

    private static void EndLock(ref Product product)
    {
        Store.Current.SetInt(product.CountKey, product.currentCount = product.count);
        Store.Current.SetInt(product.storeId, product.timeToUnlock = 0);
        Run.Current.RequestFlush();
    }

    private static void RefreshLabels(ref Product product)
    {
        // A product with no textField gets no labels at all; one that has it needs a textCount
        // too.
        if (product.textField is null) return;

        var left = product.timeToUnlock - Now;
        product.shownSeconds = (int)left;
        // Without a lock timeToUnlock is 0, which makes left negative and brings the default text
        // back.
        product.textField.Text = left <= 0.0 ? product.defaultText : Written(TimeSpan.FromSeconds(product.shownSeconds));
        product.textCount.Text = product.currentCount > 0 ? TextForm.Write(product.currentCount) : "";
    }

    // In the event timers' units, run together so that "3h59m" fits on the button.
    private static string Written(TimeSpan left) => left switch
    {
        { TotalMinutes: < 1.0 } => Packed(left.Seconds, TimeUnits.Seconds),
        { TotalHours: < 1.0 } => Packed(left.Minutes, TimeUnits.Minutes, left.Seconds, TimeUnits.Seconds),
        _ => Packed(left.Hours, TimeUnits.Hours, left.Minutes, TimeUnits.Minutes),
    };

    private void Wire(Entity entity)
    {
        ref var product = ref entity.Get<Product>();
        product.timeToUnlock = Store.Current.GetInt(product.storeId);
        // A product with no saved count starts with its full allowance.
        product.currentCount = Store.Current.GetInt(product.CountKey, product.count);
        product.button.Interactable = Now >= product.timeToUnlock;
        product.button.Clicked += () => Request(entity);
        RefreshLabels(ref product);
        entity.Add<InitRewardMarker>();
    }

    private void Request(Entity entity)
    {
        var product = entity.Get<Product>();
        // The entity's id goes with the request, because OnUpdate matches the completed event by
        // it. No reward is given until that event arrives.
        if (product.showAds) showRewardedEvent.PublishNextFrame(new AdvertisingData(entity.Id, product.placement));
        else Grant(entity);
    }
}
