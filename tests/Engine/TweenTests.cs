/*
 * Tests easings, tweens, delayed calls and timelines by advancing a sandbox in chosen steps and
 * then reading the positions, values and callbacks that result.
 */
namespace Ropewake.Tests.Engine;

public sealed class TweenTests
{
    [Fact]
    public void Every_easing_runs_from_0_to_1_without_a_jump()
    {
        // Neighbouring samples lie 0.001 apart and may differ by at most 0.05.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var step = 0; step < 1000; step++)
                ease.At((step + 1) / 1000f).ShouldBe(ease.At(step / 1000f), 0.05f, $"{ease} at step {step}");
    }

    [Fact]
    public void A_pause_holds_moves_but_not_delayed_calls()
    {
        using var box = new Sandbox();
        var crate = box.Run.Scene.Add(new SceneObject());
        crate.MoveTo(new Vector3(8f, 0f, 0f), 1f);
        Time.Scale = 0f;
        Tween.After(2f, () => Time.Scale = 1f);

        // The delayed call restores the scale at 2 s although the scale is 0. The move then needs
        // its full second, so it is untouched at 1.9 s and done by 3.1 s.
        box.Wait(1.9f);
        crate.Position.ShouldBe(Vector3.Zero);
        box.Wait(1.2f);
        crate.Position.X.ShouldBe(8f);
    }

    [Theory]
    [InlineData("kill", 2f, false)]
    [InlineData("complete", 4f, true)]
    [InlineData("rewind", 0f, false)]
    [InlineData("destroy", 2f, false)]
    public void A_tween_stopped_half_way_ends_as_asked(string how, float expected, bool callsBack)
    {
        using var box = new Sandbox();
        var (crate, value, called) = (box.Run.Scene.Add(new SceneObject()), 0f, false);
        // AsSpeed turns the 2 into units per second, so going from 0 to 4 takes 2 s. Four steps of
        // 0.25 s bring it to 2, the value that a kill or a destroyed owner leaves behind.
        Tween.Value(0f, 4f, 2f, now => value = now, crate).Eased(Ease.Linear).AsSpeed().OnComplete(() => called = true);
        box.Step(4, 0.25f);

        Action<SceneObject> stop = how switch
        {
            "kill" => Tween.KillAll,
            "complete" => Tween.CompleteAll,
            "rewind" => Tween.RewindAll,
            _ => it => it.Destroy(),
        };
        stop(crate);
        box.Wait(2f);

        (value, called, box.Run.Motion.TweenCount).ShouldBe((expected, callsBack, 0));
    }

    [Fact]
    public void A_timeline_skips_nothing_in_a_long_frame()
    {
        using var box = new Sandbox();
        var seen = new List<string>();
        // The span begins and ends inside the first step of 0.25 s, so it is called once, with its
        // final 1, between the two cues.
        var show = new Timeline().Cue(0f, () => seen.Add("start")).Span(0.05f, 0.1f, t => seen.Add($"span {t}"))
            .Cue(0.5f, () => seen.Add("end"));
        box.Run.Scene.Add(new SceneObject().With(show));

        show.Play();
        box.Step(5, 0.25f);

        seen.ShouldBe(["start", "span 1", "end"]);
    }
}
