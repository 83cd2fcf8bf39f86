/*
 * Checks that scene objects and sequences stay consistent when callbacks change them in the middle
 * of an operation. Probes run a given action when they are disabled or destroyed, and the tests
 * use these to hide or destroy parts of the very branch being worked on.
 */
namespace Ropewake.Tests.Engine;

public sealed class SceneTests
{
    [Theory]
    [InlineData("hide the last")]
    [InlineData("destroy the last")]
    [InlineData("destroy the first")]
    public void A_whole_branch_stops_although_a_callback_meddles_with_it_on_the_way(string meddling)
    {
        using var box = new Sandbox();
        var (first, middle, last) = (new Probe(), new Probe(), new Probe());
        var branch = box.Run.Scene.Add(new SceneObject().With(Holding(first), Holding(middle), Holding(last)));
        // Set after the branch is in the scene and run while it is being switched off, so the
        // change falls between the first probe's turn and the last one's.
        middle.Disabled = meddling switch
        {
            "hide the last" => () => last.Owner.SetActive(false),
            "destroy the last" => last.Owner.Destroy,
            _ => first.Owner.Destroy,
        };

        branch.SetActive(false);

        last.IsRunning.ShouldBeFalse();
    }

    [Fact]
    public void Objects_that_destroy_each_other_are_each_destroyed_once()
    {
        using var box = new Sandbox();
        Probe[] probes = [new(), new(), new(), new()];
        var branch = box.Run.Scene.Add(new SceneObject().With([.. probes.Select(Holding)]));
        // Destroys the branch again from inside its own destruction, and the next line does the
        // same to two of its children. Each probe must still count one.
        probes[3].Disabled = branch.Destroy;
        probes[3].Destroyed = (Action)probes[0].Owner.Destroy + probes[1].Owner.Destroy;

        branch.Destroy();

        probes.Select(probe => probe.Destructions).ShouldBe([1, 1, 1, 1]);
    }

    [Fact]
    public void A_sequence_that_is_stopped_by_its_own_step_takes_no_other()
    {
        using var box = new Sandbox();
        var steps = 0;
        Sequence? sequence = null;
        // The first step may run before this assignment, so the sequence is not touched until the
        // second.
        sequence = box.Run.Scene.StartSequence(Counting());
        box.Step(5);

        steps.ShouldBe(2);

        IEnumerable<Wait> Counting()
        {
            while (true)
            {
                // Stopping does not break off the running step: it still yields its wait, but is
                // not resumed, so five frames leave the count at 2.
                if (++steps == 2) sequence!.Stop();
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>
    /// Gives each probe an object of its own, so one can be hidden or destroyed without the others.
    /// </summary>
    private static SceneObject Holding(Probe probe) => new SceneObject().With(probe);

    private sealed class Probe : Behaviour
    {
        public Action? Disabled { get; set; }
        public Action? Destroyed { get; set; }
        public int Destructions { get; private set; }

        protected override void OnDisable() => Disabled?.Invoke();

        protected override void OnDestroy()
        {
            Destructions++;
            Destroyed?.Invoke();
        }
    }
}
