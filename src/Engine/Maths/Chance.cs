namespace Ropewake.Engine.Maths;

/// <summary>The current run's two random sources.</summary>
public static class Chance
{
    /// <summary>For anything that can change the course of the game.</summary>
    public static Random Rules => Run.Current.Chance;

    /// <summary>For anything that is only seen or heard.</summary>
    public static Random Ornament => Run.Current.Ornament;

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>A point spread evenly over the unit disc.</summary>
    public static Vector2 InsideCircle(this Random random)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
    }

    /// <summary>A point spread evenly over the unit sphere's surface.</summary>
    public static Vector3 Direction(this Random random)
    {
        var y = random.Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
        var ring = MathF.Sqrt(1f - y * y);
        return new Vector3(cos * ring, y, sin * ring);
    }
}
