/*
 * Checks how many particles live after bursts, streaming and the pull of a force field. The
 * sandbox is a field, so it exists before the constructor adds a camera to the current scene, and
 * each test then waits out simulated time and counts.
 */
namespace Ropewake.Tests.Engine;

public sealed class ParticleTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public ParticleTests() => Scene.Current.Add(new SceneObject().At(new Vector3(0f, 0f, -100f)).With(new Camera()));

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(true, 0f, 20)]
    [InlineData(true, 900f, 0)]
    [InlineData(false, 0f, 0)]
    public void Bursts_come_wherever_they_are_but_the_stream_flows_only_in_sight(bool watched, float x, int streamed)
    {
        sandbox.Run.Visuals.IsWatched = watched;
        var effect = Add(new ParticleSettings { Rate = 20f, Bursts = [new Burst(1), new Burst(5, 0.5f)], Lifetime = 2f }, x);
        // Replaces the burst of 1 before playing, so the bursts give 30 + 5 = 35. In sight, the
        // stream adds 20. At 1.5 seconds none has reached its lifetime of 2.
        effect.Bursts[0] = new Burst(30);

        effect.Play();
        sandbox.Wait(1.5f);

        effect.IsPlaying.ShouldBeFalse();
        effect.ParticleCount.ShouldBe(35 + streamed);
        sandbox.Wait(2f);
        effect.IsAlive.ShouldBeFalse();
        sandbox.Run.Visuals.Particles.Count.ShouldBe(0);
    }

    [Fact]
    public void A_force_field_gathers_particles_only_while_it_reaches_them()
    {
        sandbox.Run.Visuals.IsWatched = true;
        // At speed 5 for 3 seconds the coins get at most 15 away, still 25 short of the field's
        // centre. A lifetime of 60 rules out that they vanish by age.
        var coins = Add(new ParticleSettings { Lifetime = 60f, Speed = 5f });
        var field = Scene.Current.Add(new SceneObject().At(new Vector3(40f, 0f, 0f))).Add(new ParticleForceField());
        coins.Influences.Add(field);

        coins.Emit(10);
        sandbox.Wait(3f);
        coins.ParticleCount.ShouldBe(10);

        field.EndRange = 100f;
        sandbox.Wait(3f);
        coins.ParticleCount.ShouldBe(0);
    }

    private static ParticleSystem Add(ParticleSettings settings, float x = 0f) =>
        Scene.Current.Add(new SceneObject().At(Vector3.UnitX * x)).Add(new ParticleSystem(settings));
}
