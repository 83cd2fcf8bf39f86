/*
 * Checks the entity world through a sandbox: what a walk over a filter sees while entities change,
 * how a provider ties a component to its scene object, and how a failing system is contained. Each
 * test builds its own sandbox and disposes of it.
 */
namespace Ropewake.Tests.Engine;

public sealed class EntityTests
{
    [Fact]
    public void A_walk_keeps_the_entities_it_began_with_even_across_a_refresh()
    {
        using var box = new Sandbox();
        var world = box.Run.Entities;
        var awake = Filter.Of<Weight>().Without<Asleep>();
        for (var kilos = 1; kilos <= 3; kilos++) world.Create().Set(new Weight(kilos));
        world.Refresh();

        var walked = new List<int>();
        // Each pass puts its entity to sleep, which takes it out of the filter, and adds one ten
        // times as heavy, which joins it. The walk still yields 1, 2, 3, and only a new one sees
        // 10, 20, 30.
        foreach (var entity in awake)
        {
            walked.Add(entity.Get<Weight>().Kilos);
            entity.Add<Asleep>();
            world.Create().Set(new Weight(entity.Get<Weight>().Kilos * 10));
            world.Refresh();
        }

        walked.ShouldBe([1, 2, 3]);
        awake.ToList().Select(entity => entity.Get<Weight>().Kilos).ShouldBe([10, 20, 30]);
    }

    [Fact]
    public void A_provider_takes_its_component_off_with_its_object_and_brings_it_back_as_it_was()
    {
        using var box = new Sandbox();
        var weights = Filter.Of<Weight>();
        var crate = box.Run.Scene.Add(new SceneObject().With(new WeightProvider(new Weight(1))));
        // Differs from the provider's 1, so finding 7 later shows the component was kept and not
        // built afresh.
        crate.Entity.Set(new Weight(7));

        crate.SetActive(false);
        box.Step();
        weights.IsEmpty.ShouldBeTrue();

        crate.SetActive(true);
        box.Step();
        weights.First.Get<Weight>().Kilos.ShouldBe(7);

        crate.Destroy();
        box.Run.Entities.Count.ShouldBe(0);
    }

    [Fact]
    public void A_system_that_throws_is_logged_once_and_the_others_go_on()
    {
        // With errors allowed, three steps mean three throws but a single logged error.
        using var box = new Sandbox { StopsAtErrors = false };
        var turns = 0;
        box.Run.Systems.Add(new Step(() => throw new InvalidOperationException("adrift")));
        box.Run.Systems.Add(new Step(() => turns++));
        box.Step(3);

        turns.ShouldBe(3);
        box.TakeErrors().ShouldHaveSingleItem().ShouldContain("adrift");
    }

    private readonly record struct Weight(int Kilos);

    private struct Asleep;

    private sealed class WeightProvider(Weight data) : Provider<Weight>(data);
}
