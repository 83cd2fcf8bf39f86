/*
 * Holds the fast look rotation to the exact one, first on chosen awkward directions and then on
 * ten thousand random ones. The seed is fixed, so a failure repeats.
 */
namespace Ropewake.Tests.Engine;

public sealed class RotationTests
{
    /// <summary>
    /// Covers straight back with either sign of zero and slightly to each side, where the yaw jumps
    /// between 180 and -180 degrees, then steep and vertical directions and the zero vector, which
    /// have little or no yaw to go by.
    /// </summary>
    public static TheoryData<float, float, float> Directions => new()
    {
        { 0f, 0f, 1f },
        { 0f, 0f, -1f },
        { -0f, 0f, -1f },
        { 1f, 0f, 0f },
        { -1f, 0f, 0f },
        { 1e-4f, 0f, 1f },
        { 1e-4f, 0f, -1f },
        { -1e-4f, 0f, -1f },
        { 0f, -5f, 1e-3f },
        { 0f, 5f, -1e-3f },
        { 0f, 1f, 0f },
        { 0f, 0f, 0f },
        { 3000f, -200f, -4000f },
        { 2e-3f, 1e-3f, -3e-3f },
    };

    [Theory]
    [MemberData(nameof(Directions))]
    public void The_fast_look_turns_as_the_exact_one_does(float x, float y, float z) =>
        ShouldBeClose(Rotations.LookFast(new Vector3(x, y, z)), Rotations.Look(new Vector3(x, y, z)));

    [Fact]
    public void The_fast_look_turns_as_the_exact_one_does_all_round()
    {
        var random = new Random(7);
        for (var i = 0; i < 10_000; i++)
        {
            var direction = new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 20f;
            ShouldBeClose(Rotations.LookFast(direction), Rotations.Look(direction));
        }
    }

    /// <summary>
    /// Compares component by component, so a quaternion and its negative count as different
    /// although they turn alike.
    /// </summary>
    private static void ShouldBeClose(Quaternion fast, Quaternion exact)
    {
        var error = Math.Max(Math.Max(Math.Abs(fast.X - exact.X), Math.Abs(fast.Y - exact.Y)),
            Math.Max(Math.Abs(fast.Z - exact.Z), Math.Abs(fast.W - exact.W)));
        error.ShouldBeLessThan(1e-6f, $"{fast} against {exact}");
    }
}
