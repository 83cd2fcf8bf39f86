/*
 * Checks the medal sets: buying one or five medals, the reveal in the shop window, the limits of a
 * set and the gains for the boat. A purchase takes the set's metal and raises medals of that set,
 * four of them with a hundred levels each in bronze. The window offers a button only when the
 * wallet can pay, so the tests grant metal before they press.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game;

public sealed class MedalTests
{
    [Fact]
    public void The_shop_sells_what_can_be_paid_reveals_it_and_shows_it_in_its_row()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.SetLevel(StatType.health, 150);
        game.Grant(Metall2, 21);
        game.Visit(MedalWindow.Name);
        // The wallet holds silver's metal but none for the set shown first, so no purchase is
        // offered until Silver is chosen.
        game.FindButton("1 medal").ShouldBeNull();

        game.Press("Silver");
        // Five silver medals cost 288 on a fresh game, while the 21 granted pays for exactly one.
        game.FindButton("5 medals").ShouldBeNull();
        game.Press("1 medal");
        game.Wait(1.3f);
        game.FindButton(MedalReveals.Collect).ShouldBeNull();
        game.Wait(2f);
        var drawn = Attributes.instance.silver.listMedalAttributes.Single(medal => medal.currentLevel == 1);
        game.VisibleTexts().ShouldContain($"+{drawn.value.Format()}{drawn.postfix}");

        game.CollectMedals();
        game.Wallet[Metall2].ShouldBe(0f);
        game.VisibleTexts().ShouldContain("1/100");

        game.Grant(Metall2, 1000);
        game.Press("5 medals");
        game.CollectMedals();
        UIMedalData.instance.rewardWindowFive.medals.ShouldAllBe(medal => medal.icon.Sprite != null);
        Attributes.instance.silver.CurrentLvl.ShouldBe(6);
        game.FindButton($"{MedalWindow.Name}/close").ShouldNotBeNull();
    }

    [Fact]
    public void Five_medals_cost_their_sum_raise_five_levels_and_survive_a_restart()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var table = Attributes.instance;
        (table.silver.GetFiveCost()[Metall2], table.gold.GetFiveCost()[Metall3]).ShouldBe((288, 21));

        // One short of the price of 4021, so the next single unit marks the exact limit.
        game.Grant(Metall1, 4020);
        table.bronze.BuyFive(out _).ShouldBeFalse();
        game.Grant(Metall1, 1);
        table.bronze.BuyFive(out var medals).ShouldBeTrue();
        medals.Length.ShouldBe(5);

        game.Restart();
        var bronze = Attributes.instance.bronze;
        (bronze.CurrentLvl, bronze.GetRemainingLevels(), game.Wallet[Metall1]).ShouldBe((5, 395, 0));
    }

    [Fact]
    public void The_last_levels_are_found_and_a_full_set_sells_nothing()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var bronze = Attributes.instance.bronze;
        foreach (var medal in bronze.listMedalAttributes) medal.CurrentLevel = 99;
        game.Grant(Metall1, 1e6f);

        // Four levels are left in the whole set, so five are refused however full the wallet is.
        bronze.BuyFive(out _).ShouldBeFalse();
        // The purchases run only as the comparison walks the sequence, so the wallet must be
        // checked after it.
        Enumerable.Range(0, 5).Select(_ => bronze.BuyOne(out var _)).ShouldBe([true, true, true, true, false]);

        game.Wallet[Metall1].ShouldBe(1e6f - 345 - 561 - 792 - 1035);
        (bronze.medalFishingPower.attr.value, bronze.medalRegeneration.attr.value).ShouldBe((200_000, 16));
    }

    [Fact]
    public void The_boat_gains_from_all_sets_and_attributes_without_allocating()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var table = Attributes.instance;
        (BoatStats.GetCargo(), BoatStats.GetPower(), BoatStats.GetHealth(), BoatStats.GetExpKoef()).ShouldBe((4, 16, 22, 1));

        foreach (var set in AttributeExt.medalLists) set.medalCargo.attr.ForceUpgrade();
        for (var i = 0; i < 50; i++) table.hullHP.ForceUpgrade();
        table.greenHP.ForceUpgrade();
        table.permanentBoosterFishingPower.ForceUpgrade();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The stats were read once above, so first-call work is not measured. Only the reads stand
        // between the two counts, because the assertions may allocate themselves.
        var stats = (BoatStats.GetCargo(), BoatStats.GetPower(), BoatStats.GetHealth());
        (GC.GetAllocatedBytesForCurrentThread() - before).ShouldBe(0);
        // Health is 10 + 22 x 1.5 = 43: fifty hull levels add half to the base, and the flat 10 is
        // not multiplied.
        stats.ShouldBe((4 + 50 + 70 + 100, 16 * 1.2f, 10 + 22 * 1.5f));
    }
}
