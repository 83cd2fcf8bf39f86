/*
 * Checks the mines: the curves chosen by a mine's name, production over time, the window, event
 * mines and damaged saves. InitMine fills a mine's income and capacity from its name, after which
 * the running game adds to currentValue as the calendar moves. Tests move that calendar by a
 * restart with a time span, by Advance or by setting it back. They then wait a second so that the
 * mines catch up before they are read.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.Economy;

public sealed class MineTests
{
    /// <summary>
    /// After the name come the level, the income and capacity at that level, and the currency and
    /// price of the next income level.
    /// </summary>
    [Theory]
    [InlineData("MineGold1", 10, 110, 2000, Money, 0)]
    [InlineData("MineGold2", 3, 25, 240, Money, 80)]
    [InlineData("MineGold3", 1, 1, 40, Money, 150)]
    [InlineData("MineGold4", 0, 0, 400, Money, 400)]
    [InlineData("MineSF4", 4, 0.75, 30, SpecialFish4, 100)]
    [InlineData("MineSnowFlake8", 9, 0.9, 45, Money, 1e7)]
    [InlineData("MineGold7", 4, 250, 119_200, SpecialFish3, 20)]
    [InlineData("MineGold7", 5, 345.41, 130_000, SpecialFish4, 8)]
    [InlineData("MineBronzeMetall", 0, 0, 24.95, Metall1, 0)]
    [InlineData("MineBronzeMetall", 1, 12.475, 40.076, Metall1, 0.7556)]
    [InlineData("MineSilverMetall", 0, 0, 0.22003, Metall1, 69.969)]
    [InlineData("MineGoldMetall", 200, 400, 33_143, Metall2, 13_371)]
    [InlineData("MineMetallBonusMoney", 2, 1e6, 3.3e6, Metall1, 1000)]
    [InlineData("MineMetallBonusSnowFlake", 4, 160, 536.66, Metall2, 130)]
    [InlineData("MineMetallBonusCaviar", 1, 2, 6.823, Metall3, 150)]
    [InlineData("MineChristmas", 0, 1, 24, Money, 1)]
    [InlineData("MineValentine", 0, 10, 240, Money, 1)]
    public void The_name_selects_the_curves(string name, int level, float income, float capacity, Currency.Type paidIn, float price)
    {
        using var run = new Sandbox();
        // The attributes start blank because InitMine, which takes the mine by reference, puts the
        // real curves in their place.
        var mine = new MineComponent { mineName = name, income = Attribute.Blank(), capacity = Attribute.Blank() };
        MineUpdateSystem.InitMine(ref mine);

        // The tolerance is a thousandth of the expected number, so an expected zero must be met
        // exactly.
        mine.income.GetValue(level).ShouldBe(income, income / 1000f);
        mine.capacity.GetValue(level).ShouldBe(capacity, capacity / 1000f);
        mine.income.GetCost(level).GetCurrencies().Single().type.ShouldBe(paidIn);
        mine.income.GetCost(level)[paidIn].ShouldBe(price, price / 1000f);
    }

    [Fact]
    public void Three_hours_away_fill_each_mine_at_its_rate_up_to_its_capacity_and_a_clock_set_back_takes_it_out_again()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Mine("MineGold1").income.ForceUpgrade();
        game.Mine("MineMetallBonusCaviar").income.ForceUpgrade();
        // Three hours at 2 an hour make 6, which fits only because the raised capacity is 6.823.
        game.Mine("MineMetallBonusCaviar").capacity.ForceUpgrade();
        game.Wait(1f);

        game.Restart(TimeSpan.FromHours(3));
        game.Wait(1f);
        game.Mine("MineGold7").currentValue.ShouldBe(1800f, 1f);
        game.Mine("MineMetallBonusCaviar").currentValue.ShouldBe(3f * 2f, 0.02f);
        game.Mine("MineGold4").currentValue.ShouldBe(0f);
        // MineGold1 had only its income raised, so it stops at its starting capacity of 10.
        game.Mine("MineGold1").currentValue.ShouldBe(10f);
        game.Mine("MineGold1").animCircle!.IsPlaying.ShouldBeTrue();

        // Half as much again makes the hour taken back cost 10 x 60 x 1.5 = 900, leaving 900 of
        // the 1800. MineGold1 would go below zero and stops there, gaining at most a little in the
        // second that follows.
        Attributes.instance.minesPower.value = 50f;
        game.Calendar.AdjustTime(game.Calendar.GetUtcNow().AddHours(-1));
        game.Wait(1f);
        game.Mine("MineGold7").currentValue.ShouldBe(900f, 2f);
        game.Mine("MineGold1").currentValue.ShouldBeInRange(0f, 0.5f);
        game.Mine("MineGold1").animCircle!.IsPlaying.ShouldBeFalse();
    }

    [Fact]
    public void The_window_upgrades_and_empties_the_mine_that_the_boat_is_at()
    {
        using var game = Harbour.Start(Stage.Sea4);
        game.Grant(SpecialFish4, 40f);
        game.Visit("MineGold4");
        // This mine earns nothing at level zero, so it is empty and offers nothing to collect.
        game.FindButton("Collect").ShouldBeNull();

        game.Visit("MineSF4");
        var before = game.Wallet[SpecialFish4];
        game.Press("income/buy");
        game.Calendar.Advance(TimeSpan.FromHours(1));
        game.Wait(1f);
        game.Press("Collect");

        // The upgrade costs 20 and the collected content is 2, both in the same currency.
        // MineGold4, visited before, must stay at level zero, which shows that the window switched
        // to the new mine.
        game.Wallet[SpecialFish4].ShouldBe(before - 20f + 2f);
        game.Mine("MineGold4").income.CurrentLevel.ShouldBe(0);
        game.Restart();
        game.Mine("MineSF4").income.value.ShouldBe(0.2f);
        // Just above zero is allowed because the mine produces again after the restart; an
        // emptying that was not saved would show about 2.
        game.Mine("MineSF4").currentValue.ShouldBeLessThan(0.1f);
    }

    [Theory]
    [InlineData("MineChristmas", HardCurrency, 3f)]
    [InlineData("MineValentine", Caviar, 30f)]
    public void An_event_mine_works_on_any_site_and_cannot_be_upgraded(string name, Currency.Type yield, float inThreeHours)
    {
        using var game = Harbour.Start(Stage.Fresh);
        var mine = AddEventMine(game, name);
        // The curve asks 1 Money for the first level, so the refusal below cannot come from an
        // empty wallet.
        game.Grant(Money, 100f);
        game.Wait(1f);
        game.Calendar.Advance(TimeSpan.FromHours(3));
        game.Wait(1f);

        mine.Data.mineCurrencyType.ShouldBe(yield);
        mine.Data.currentValue.ShouldBe(inThreeHours, 0.02f);
        mine.Data.income.IsCanUpgrade().ShouldBeFalse();
    }

    [Fact]
    public void A_mine_that_leaves_the_scene_between_flushes_keeps_what_it_held()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var mine = AddEventMine(game, "MineChristmas");
        game.Wait(1f);
        game.Calendar.Advance(TimeSpan.FromHours(3));
        game.Wait(1f);
        // The mine goes without an explicit save, so its content has to be kept on leaving. A
        // later mine of the same name must then find the 3 again.
        mine.Owner.Destroy();

        game.Restart();
        AddEventMine(game, "MineChristmas").Data.currentValue.ShouldBe(3f, 0.02f);
    }

    [Theory]
    [InlineData("MineGold2", "income", 11, 0)]
    [InlineData("MineGold2", "income", 10, 10)]
    [InlineData("MineSF4", "capacity", 12, 0)]
    [InlineData("MineSilverMetall", "capacity", 201, 0)]
    [InlineData("MineSilverMetall", "income", 200, 200)]
    public void A_saved_level_past_its_mines_table_is_named_and_set_aside_and_every_mine_still_produces(
        string mine, string attribute, int saved, int loaded)
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Wait(1f);
        // Mine name, attribute and suffix form the key, as in MineGold2incomeLevel, so the two
        // attributes of one mine are stored apart.
        var key = mine + attribute + "Level";
        game.Run.Store.SetInt(key, saved);
        game.StopsAtErrors = false;

        game.Restart(TimeSpan.FromHours(1));
        game.Wait(1f);

        var errors = game.TakeErrors();
        errors.Count.ShouldBe(saved == loaded ? 0 : 1);
        errors.ShouldAllBe(error => error.Contains($"'{key}'"));
        (attribute == "income" ? game.Mine(mine).income : game.Mine(mine).capacity).CurrentLevel.ShouldBe(loaded);
        game.Run.Store.GetInt(Store.UnreadablePrefix + key, -1).ShouldBe(saved == loaded ? -1 : saved);
        // An hour at 10 a minute gives 600, which shows that a rejected level in another mine did
        // not stop production here.
        game.Mine("MineGold7").currentValue.ShouldBe(600f, 1f);
    }

    private static MineProvider AddEventMine(Harbour game, string name)
    {
        // The copy keeps the shop's other site data and changes the position alone, giving the
        // mine a place of its own.
        var site = SeaMap.Site("crystal-shop") with { Position = SeaMap.Spot("2-01").Centre };
        var mine = game.Run.Scene.Add(MinePrefab.Create(game.Assets.Ui, name, site)).Get<MineProvider>();
        // Passed by reference so that the curves land in the provider's own data and not in a
        // copy.
        MineUpdateSystem.InitMine(ref mine.Data);
        return mine;
    }
}
