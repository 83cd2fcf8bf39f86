/*
 * Checks when global events and variables are seen, and what outlives a restart. Systems and
 * subscribers note the frame in which they see a publication, and the sandbox steps the frames.
 * The two small systems at the end turn an action into an update or a late update.
 */
namespace Ropewake.Tests.Engine;

public sealed class GlobalEventTests
{
    [Theory]
    [InlineData(false, "after 1, late 1, subscriber 1")]
    [InlineData(true, "before 2, after 2, late 2, subscriber 2")]
    public void A_publication_is_seen_for_exactly_its_frame(bool nextFrame, string expected)
    {
        using var box = new Sandbox();
        var ping = new GlobalEvent("ping");
        var seen = new List<string>();
        void Look(string who)
        {
            if (ping.IsPublished) seen.Add($"{who} {Time.Frame}");
        }

        // Added first but heard after the ordinary systems, so the expected order comes from the
        // kind of system and not from the order of adding.
        box.Run.Systems.Add(new Late(() => Look("late")));
        box.Run.Systems.Add(new Step(() => Look("before")));
        box.Run.Systems.Add(new Step(() =>
        {
            // Publishes in frame 1 only. A system that ran earlier in that frame misses it, while
            // a publication for the next frame is there for all of frame 2.
            if (Time.Frame != 1) return;
            if (nextFrame) ping.PublishNextFrame();
            else ping.Publish();
        }));
        box.Run.Systems.Add(new Step(() => Look("after")));
        ping.Subscribe(_ => Look("subscriber"));
        box.Step(4);

        string.Join(", ", seen).ShouldBe(expected);
    }

    [Fact]
    public void Published_both_ways_the_batch_lasts_two_frames_newest_first()
    {
        using var box = new Sandbox();
        var level = new GlobalVariable<int>("level", 1);
        var batches = new List<string>();
        level.Subscribe(batch => batches.Add(string.Join(' ', batch)));

        // Both values share one batch, which is delivered in this frame and the next. The third
        // step delivers nothing.
        level.Value = 2;
        level.SetForNextFrame(3);
        box.Step(3);

        batches.ShouldBe(["3 2", "3 2"]);
    }

    [Fact]
    public void Only_an_auto_saved_variable_comes_back_and_nonsense_is_set_aside()
    {
        using var box = new Sandbox();
        static GlobalVariable<float> Variable(string key, bool saved = true) => new(key, 1f) { AutoSave = saved };
        Variable("kept").Value = 2.5f;
        Variable("forgotten", saved: false).Value = 2.5f;
        // NaN does parse as a float, yet it is refused: the variable keeps its default of 1, and
        // the raw text moves under the unreadable prefix.
        Store.Current.SetString(GlobalRegistry.KeyPrefix + "broken", "NaN");
        box.Restart();

        Variable("kept").Value.ShouldBe(2.5f);
        Variable("forgotten", saved: false).Value.ShouldBe(1f);
        Variable("broken").Value.ShouldBe(1f);
        box.TakeErrors().ShouldHaveSingleItem().ShouldContain("broken");
        Store.Current.GetString(Store.UnreadablePrefix + GlobalRegistry.KeyPrefix + "broken").ShouldBe("NaN");
    }
}

/// <summary>
/// Also used by the entity tests, hence internal and outside the test class.
/// </summary>
internal sealed class Step(Action step) : UpdateSystem
{
    public override void OnUpdate(float deltaTime) => step();
}

internal sealed class Late(Action step) : LateSystem
{
    public override void OnUpdate(float deltaTime) => step();
}
