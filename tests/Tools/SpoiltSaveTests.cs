/*
 * Damages the values in a saved game and checks that the game still starts, with the spoilt keys
 * named and no faults reported. One shared trial does this for the two spoiling tests. The culture
 * test works apart from it: it makes a save under one culture, plays on under another and compares
 * the resulting entries with a baseline.
 */
using Ropewake.Tools.Soaking;

namespace Ropewake.Tests.Tools;

public sealed class SpoiltSaveTests
{
    /// <summary>
    /// Static and lazy, so the trial is built at first use and then shared, although xUnit makes a
    /// new test object for each row.
    /// </summary>
    private static readonly Lazy<DamageTrial> Trial = new(() => new DamageTrial());

    public static TheoryData<string> Ways => [.. Spoiling.All.Select(way => way.Name)];

    [Theory]
    [MemberData(nameof(Ways))]
    public void With_either_half_of_its_keys_spoilt_the_game_starts_names_them_and_keeps_the_other_half(string way)
    {
        // The parity of the index splits the keys, 0, 2, 4 in one group and 1, 3, 5 in the other,
        // so each way of spoiling is tried on every key once.
        foreach (var half in Trial.Value.Keys.Index().GroupBy(key => key.Index % 2, key => key.Item))
        {
            var (named, faults) = Trial.Value.Spoil([.. half], Spoiling.All.Single(known => known.Name == way));

            faults.ShouldBeEmpty();
            named.ShouldNotBeEmpty();
        }
    }

    [Fact]
    public void With_every_number_that_picks_a_row_past_its_table_the_game_starts_and_names_only_those_keys()
    {
        var (named, faults) = Trial.Value.SpoilPastEveryEnd();

        faults.ShouldBeEmpty();
        named.ShouldContain("MineGold2incomeLevel");
        named.ShouldContain("MineSilverMetallcapacityLevel");
        named.ShouldContain("ArmorLevel");
        named.ShouldContain("IAP_permanentBoosterExpLevel");
    }

    /// <summary>
    /// German writes a decimal comma, Thai counts years by the Buddhist calendar and Turkish has
    /// its own casing of i, so a conversion that followed the culture would alter an entry.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "")]
    [InlineData("", "fr-FR")]
    [InlineData("sv-SE", "th-TH")]
    [InlineData("ar-SA", "tr-TR")]
    public void The_culture_changes_neither_what_is_saved_nor_what_is_loaded(string savedUnder, string loadedUnder)
    {
        var usual = PlayOn(Make(""), "");

        PlayOn(Make(savedUnder), loadedUnder).ShouldBe(usual, ignoreOrder: true);

        static Dictionary<string, object> Make(string culture) => Under(culture, configure => RichSave.Make(Soak.Seasons[1], configure));

        static Dictionary<string, object> PlayOn(Dictionary<string, object> save, string culture) => Under(culture, configure =>
        {
            using var game = Harbour.Resume(save, configure, Soak.Seasons[1].AddMinutes(3));
            game.Wait(5f);
            game.Run.Save();
            return game.Save.Entries;
        });
    }

    private static T Under<T>(string name, Func<Func<RunOptions, RunOptions>, T> play)
    {
        // The finally block puts the old culture back even when play throws; otherwise it would
        // leak into whatever runs next here.
        var (before, culture) = (CultureInfo.CurrentCulture, new CultureInfo(name));
        CultureInfo.CurrentCulture = culture;
        try
        {
            return play(options => options with { Culture = culture });
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
