/*
 * Checks the collections window and the bonus that a collection gives. The tests write levels,
 * claims and counts straight into the game's saved assets, then open the window or step the game
 * and look at what follows. Open restarts the game, so what a test has set passes through a save
 * and a load before the page shows it.
 */
namespace Ropewake.Tests.Game.Quests;

public sealed class CollectionTests
{
    [Fact]
    public void The_button_is_off_until_the_collections_have_been_introduced()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.FindButton(CollectionsWindow.Name).ShouldBeNull();

        Open(game);
        game.VisibleTexts().ShouldContain("0/25");
        game.VisibleTexts().ShouldNotContain("!");
        game.FindButton("collect").ShouldBeNull();
    }

    [Theory]
    [InlineData(2, false, "7/1000", 2)]
    [InlineData(2, true, "7/1000", 1)]
    [InlineData(3, true, "7", 2)]
    public void A_page_shows_its_count_and_offers_the_levels_reached_but_not_claimed(int level, bool firstDone, string count, int offered)
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Assets.Collections.Levels.Value = [0, level, 0, 0, 0];
        // Done is one flat list over all groups, so the first row of the second group comes right
        // after the rows of the first. With level 2 and that row claimed, 2 - 1 = 1 is still
        // offered. At level 3, the last, the count loses its goal and shows "7" alone.
        game.Assets.Collections.Done[CollectionGroup.All[0].Levels.Count].Value = firstDone;
        game.Assets.Bots.SmallFishCollected.Value = 7;

        Open(game);
        game.Press("tabs/fishSmall");

        game.VisibleTexts().ShouldContain(count);
        game.VisibleTexts().ShouldNotContain("Shrimps");
        game.VisibleButtons().Count(button => button.Owner.Name == "collect").ShouldBe(offered);
        Filter.Of<CollectionsComponent>().First.Get<CollectionsComponent>().alarmMark.IsActive.ShouldBeTrue();
    }

    [Theory]
    [InlineData("[0,3,0,0,0]", 3)]
    [InlineData("[0,4,0,0,0]", 0)]
    public void A_saved_level_past_a_groups_last_row_is_set_aside_and_offers_nothing(string saved, int loaded)
    {
        using var game = Harbour.Start(Stage.Fresh);
        var key = game.Assets.Collections.Levels.StorageKey;
        game.Save.Entries[key] = saved;
        game.StopsAtErrors = false;

        game.RestartAfterKill();

        game.Assets.Collections.Levels.Value[1].ShouldBe(loaded);
        var errors = game.TakeErrors();
        // The group has three rows, so 3 loads silently, while 4 raises one error and the default
        // 0 is used.
        errors.Count.ShouldBe(loaded > 0 ? 0 : 1);
        errors.ShouldAllBe(error => error.StartsWith($"The saved value '{key}' cannot be read"));
    }

    [Fact]
    public void The_first_small_fish_bonus_widens_the_bases()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var area = game.NearestBase.FindAll<CircleCollider>().Single(collider => collider.IsTrigger);
        // Read before the boost is set, so the check is of the factor 1.3 and not of a fixed
        // radius.
        var usual = area.Radius;

        game.Assets.Collections.Boosts["FishSmallBoost1"].Value = true;
        game.Step();

        area.Radius.ShouldBe(usual * 1.3f, 0.01f);
    }

    /// <summary>
    /// The button is missing until the introduced key is set and the game has started again, so
    /// both must come before the press.
    /// </summary>
    private static void Open(Harbour game)
    {
        Store.Current.SetInt(CollectionInitializer.IntroducedKey, 1);
        game.Restart();
        game.Press(CollectionsWindow.Name);
        game.Wait(0.3f);
    }
}
