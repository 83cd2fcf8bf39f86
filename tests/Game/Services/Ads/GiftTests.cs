/*
 * Plays through the rewards a player gets for watching ads: the gift, the store products and the
 * timed bonuses. Each test starts a whole game through Harbour, acts on its buttons and compares
 * the wallet, the reports and the visible texts. Game time moves with Step and Wait, while store
 * locks follow the calendar, which tests advance separately and then give a few frames to show.
 * The ad cycle test swaps in the scripted ad service to decide when an ad is loaded.
 */
using System.Text.RegularExpressions;
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.Services;

public sealed class GiftTests
{
    [Fact]
    public void The_gift_comes_by_itself_and_its_ad_stops_time_and_pays()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.WaitUntil(() => game.Gift.isShowRewardButton, withinSeconds: 45f);
        Time.Elapsed.ShouldBeInRange(40.0, 42.0);
        game.Wait(0.5f);
        // Both values are taken before the window opens, because they are compared again after the
        // restart.
        var (reward, before) = (game.Gift.rewardCost.value, game.Wallet[Money]);
        reward.ShouldBeGreaterThan(0f);

        game.OpenGift();
        game.Press(GiftWindow.Watch);
        game.Wait(1f);
        (game.AdOnScreen, Time.Scale).ShouldBe((AdFormat.Rewarded, 0f));
        // Closing the ad before its end must pay nothing and still let time run on.
        game.Press("ad/close");
        game.Wait(6f);
        (game.Wallet[Money], Time.Scale).ShouldBe((before, 1f), "closed early");

        game.WatchAd();
        // Killing the game right after the ad shows that the payment was already stored.
        game.RestartAfterKill();

        game.Wallet[Money].ShouldBe(before + reward);
        // Two ads were opened, yet each name, ShowRewarded included, must be reported once.
        foreach (var name in (string[])["ChestAppear", "ChestOpen", "ShowRewarded"])
            game.Reported(name).ShouldHaveSingleItem().ShouldBe(Analytics.Map(("ResourceType", "Money")));
    }

    [Theory]
    [InlineData(true, 10, 20)]
    [InlineData(false, 15, 105)]
    public void The_gift_waits_for_a_loaded_ad_and_then_comes_and_goes(bool fast, int stays, int away)
    {
        // Without fills a load never ends, so no ad becomes ready until the test adds one itself.
        using var game = ScriptedAds.StartGame(fills: false);
        if (!fast) ABTestingSystem.Override(nameof(ABTestingSystem.GetRewardedCooldownExperementalCohort), false);
        // 50 seconds is longer than the 40 to 42 after which the gift comes when an ad is ready.
        game.Step(200, 0.25f);
        game.Gift.isShowRewardButton.ShouldBeFalse();

        ScriptedAds.Current.Loaded.Add((AdFormat.Rewarded, AdvertisingSystem.maxRwAdUnitId));
        // With stays 10 and away 20, the gift shows after one quarter, still shows 39 quarters
        // later and is gone at the 40th, 10 seconds after it came. It stays away for 79 quarters
        // more and returns at the 80th, 20 seconds after it went.
        foreach (var (quarters, shown) in ((int, bool)[])[(1, true), (4 * stays - 1, true), (1, false), (4 * away - 1, false), (1, true)])
        {
            game.Step(quarters, 0.25f);
            game.Gift.isShowRewardButton.ShouldBe(shown);
        }
    }

    [Theory]
    [InlineData(1200, 300f, null)]
    [InlineData(3600, 300f, 15f)]
    [InlineData(3601, 500f, 15f)]
    public void Rewards_follow_income_and_play_time(int seconds, float money, float? caviar)
    {
        using var game = Harbour.Start(Stage.Fresh);
        // Time stands still so that 3600 seconds cannot slip to 3601, where the money reward
        // changes.
        Time.Scale = 0f;
        game.SetPlayTime(seconds);
        // With a money income of 100, the expected 300 and 500 are three and five times that
        // income.
        ResourceIncomeHelper.instance.cachedPrice = [new(Money, 100f), new(Caviar, 2f), new(MiniCaviar, 4f)];

        // The kind of reward varies between draws, so forty are gathered in a set, which relies on
        // equal costs comparing as equal.
        HashSet<Cost> drawn = [];
        for (var i = 0; i < 40; i++)
        {
            game.Gift.Display(true);
            drawn.Add(game.Gift.rewardCost);
        }

        drawn.ShouldBe(caviar is { } amount ? [new(Money, money), new(Caviar, amount)] : [new Cost(Money, money)], ignoreOrder: true);
    }

    [Fact]
    public void A_key_takes_the_place_of_the_ad_but_only_if_there_is_one()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.NextEstimate();
        game.CallGift();
        game.OpenGift();
        var (reward, before) = (game.Gift.rewardCost.value, game.Wallet[Money]);
        var key = (Button)game.FindButton(GiftWindow.UseKey)!;

        game.TryPress(key).ShouldBeFalse();
        // Click goes past the check in TryPress, so the handler itself must also refuse to pay
        // without a key.
        key.Click();
        game.Wallet[Money].ShouldBe(before);

        game.Grant(KeyMoney, 1f);
        game.Press(key);
        game.Step(2);

        (game.Wallet[Money], game.Wallet[KeyMoney]).ShouldBe((before + reward, 0f));
        game.Reported("KeyUsed").Count.ShouldBe(1);
        game.FindButton(GiftWindow.UseKey).ShouldBeNull();
    }

    [Fact]
    public void A_store_product_pays_each_use_once_and_stays_locked_over_a_restart()
    {
        const string Product = "crystalHandful";
        using var game = Harbour.Start(Stage.Fresh);
        OpenStore();
        for (var uses = 1; uses <= 3; uses++)
        {
            // Each use pays 2, so the balance runs 2, 4, 6 and a double payment would show at
            // once.
            game.WatchAd(Product);
            game.Wallet[HardCurrency].ShouldBe(2f * uses);
        }

        // The ten minutes away count towards the lock: just under ten minutes remain afterwards,
        // and the next ten open it with three uses again.
        game.RestartAfterKill(TimeSpan.FromMinutes(10));
        OpenStore();
        game.FindButton(Product).ShouldBeNull();
        game.VisibleTexts().ShouldContain(text => text.StartsWith("9m5"));

        game.Calendar.Advance(TimeSpan.FromMinutes(10));
        game.Step(2);
        game.FindButton(Product).ShouldNotBeNull();
        game.VisibleTexts().ShouldContain("3");

        game.WatchAd("crystalHeap");
        game.FindButton("crystalHeap").ShouldBeNull();
        // The 6 from the first product plus 10 from this one, which locks after a single use.
        game.Wallet[HardCurrency].ShouldBe(16f);

        void OpenStore()
        {
            game.Press(RewardStore.Name);
            game.Wait(0.4f);
        }
    }

    [Theory]
    [InlineData(Language.English, "3h59m", @"9m5\ds", @"2\ds")]
    [InlineData(Language.French, "3h59m", @"9m5\ds", @"2\ds")]
    [InlineData(Language.German, "3Std 59Min", @"9Min 5\dSek", @"2\dSek")]
    [InlineData(Language.Japanese, "3時間59分", @"9分5\d秒", @"2\d秒")]
    public void A_locked_store_product_counts_down_in_the_units_of_the_event_timers(
        Language language, string hours, string minutes, string seconds)
    {
        using var game = Harbour.Start(Stage.Fresh, options => options with { Language = language });
        game.Press(RewardStore.Name);
        game.Wait(0.4f);
        game.WatchAd("crystalHeap");

        // The waits add up. From a lock of four hours, 3:50:00 leaves just under ten minutes and
        // 9:30 more leaves under thirty seconds. The last digit of the seconds is left open
        // because frames take time too.
        foreach (var (wait, shown) in ((TimeSpan, string)[])[(TimeSpan.Zero, hours), (new(3, 50, 0), minutes), (new(0, 9, 30), seconds)])
        {
            game.Calendar.Advance(wait);
            game.Step(2);
            game.VisibleTexts().ShouldContain(text => Regex.IsMatch(text, $"^{shown}$"), shown);
        }
    }

    [Fact]
    public void Bonuses_are_off_until_told_of_an_ad_and_then_run_one_at_a_time()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.FindButton(BonusWindow.Name).ShouldBeNull();
        // The window is opened by name because its button is missing; even then nothing can be
        // activated.
        game.Assets.Shell.WindowOpen.Publish(BonusWindow.Name);
        game.Wait(0.4f);
        game.FindButton("activate").ShouldBeNull();

        AdsBonuses.instance.OnRewardedVideoAvailabilityChangedEvent(true);
        game.Wait(0.4f);
        game.WatchAd("activate");
        game.Wait(0.4f);
        game.VisibleTexts().ShouldContain("02:59");
        game.FindButton("activate").ShouldBeNull();
        game.Reported("ShowRewarded").ShouldHaveSingleItem().ShouldBe(Analytics.Map(("BonusType", "Turbo speed")));

        // 740 quarters are 185 seconds, just past the three minutes of the bonus.
        game.Step(740, 0.25f);
        game.FindButton("activate").ShouldNotBeNull();
    }
}
