/*
 * Sails automated voyages and checks their reports: pace, purchases, quests, shipwreck, getting
 * stuck and repeatability. A voyage sets where to start and when to stop, and its report holds
 * what happened on the way. Most tests go through the Sail helper, which also fails them if the
 * report lists a problem.
 */
using System.Text.Json;
using Ropewake.Tools.Voyages;

namespace Ropewake.Tests.Tools;

public sealed class VoyageTests
{
    [Fact]
    public void A_newcomer_reaches_the_fourth_sea_at_a_steady_pace()
    {
        var report = Sail(new Voyage { UntilLevel = 4, Minutes = 90 });

        report.Level.ShouldBe(4);
        // The ranges have a lower end too, so progress that becomes too quick fails just as
        // progress that becomes too slow does.
        report.MinutesToLevel[2].ShouldBeInRange(1.5, 5);
        report.MinutesToLevel[3].ShouldBeInRange(8, 20);
        report.FirstCatchSeconds.ShouldNotBeNull().ShouldBeLessThan(15);
        report.FirstUpgradeSeconds.ShouldNotBeNull().ShouldBeLessThan(90);
        report.QuestsFinished.ShouldContain("Quest_1");
        report.Used.ShouldContainKey("bank");
        report.LongestWaitMinutes.ShouldBeLessThan(15);
    }

    [Theory]
    [InlineData("sea4", 4)]
    [InlineData("sea7", 7)]
    [InlineData("winter", 8)]
    public void A_short_leg_from_each_stage_catches_and_buys(string stage, int level)
    {
        var report = Sail(new Voyage { From = Stage.All.Single(known => known.Name == stage), Minutes = 8 });

        report.Level.ShouldBe(level);
        // The voyage may overrun its 8 minutes, but by no more than half a minute.
        report.GameMinutes.ShouldBeInRange(8, 8.5);
        report.FirstCatchSeconds.ShouldNotBeNull();
        report.Events.ShouldContainKey("Upgrade");
    }

    [Fact]
    public void At_the_pole_the_last_quest_is_finished_and_the_voyage_ends()
    {
        // The finished quests must equal the expected list exactly, so completing a further quest
        // would fail this test as well.
        var report = Sail(new Voyage { From = Stage.Sea13 });

        report.QuestsFinished.ShouldBe(["Quest_11"]);
        report.GameMinutes.ShouldBeLessThan(20);
    }

    /// <summary>
    /// The date is given to the voyage, so the result does not hang on the day the tests are run.
    /// </summary>
    [Theory]
    [InlineData(2, 10, "ValentineEvent_1")]
    [InlineData(12, 20, "NewYearEvent_1")]
    public void In_its_season_the_quests_of_an_event_are_completed(int month, int day, string quest) =>
        Sail(new Voyage { From = Stage.Sea7, Date = new DateOnly(2027, month, day), Minutes = 5 }).QuestsFinished.ShouldContain(quest);

    [Fact]
    public void After_a_shipwreck_the_skipper_sails_again()
    {
        // Sea4's own preparation runs first, because the move and the health of 1 must come on top
        // of the state it sets up. With so little health left the boat is wrecked once within the
        // two minutes, and the voyage has to go on to a catch.
        var amongBiters = new Stage("among-biters", game =>
        {
            Stage.Sea4.Prepare!(game);
            game.Teleport(SeaMap.Spot("4-16").Centre);
            game.Assets.Boat.Health.Value = 1f;
        });

        var report = Sail(new Voyage { From = amongBiters, Minutes = 2 });

        report.Deaths.ShouldBe(1);
        report.FirstCatchSeconds.ShouldNotBeNull();
    }

    [Fact]
    public void A_voyage_that_gets_nowhere_ends_and_says_what_it_was_doing()
    {
        // Calls Sail on the voyage itself, since the helper below would fail on the very problem
        // this test expects.
        var report = new Voyage { From = new Stage("no-crew", game => game.SetLevel(StatType.crewSize, 0)) }.Sail();

        report.Problems.ShouldHaveSingleItem().ShouldStartWith("No catch for 20 minutes; last waiting for fish");
    }

    [Fact]
    public void The_same_seed_gives_the_same_voyage_and_the_report_is_one_line_of_json()
    {
        var voyage = new Voyage { Minutes = 4, Seed = 7 };
        // RealSeconds is measured time and differs between runs, so it is zeroed on both sides
        // before the lines are compared.
        var line = (Sail(voyage) with { RealSeconds = 0 }).ToJson();

        (Sail(voyage) with { RealSeconds = 0 }).ToJson().ShouldBe(line);
        line.ShouldNotContain('\n');
        string[] promised = ["gameMinutes", "realSeconds", "level", "minutesToLevel", "questsFinished", "deaths", "errors", "events"];
        // Only the promised names are required, so the report may gain fields without breaking
        // this, but renaming or dropping one of these fails.
        promised.ShouldBeSubsetOf(JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(line)!.Keys);
    }

    private static VoyageReport Sail(Voyage voyage)
    {
        var report = voyage.Sail();
        report.Problems.ShouldBeEmpty();
        return report;
    }
}
