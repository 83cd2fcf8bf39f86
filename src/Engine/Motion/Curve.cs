namespace Ropewake.Engine.Motion;

/// <summary>A value over time, given by keys joined with straight lines and level beyond both ends.</summary>
public sealed class Curve
{
    private readonly List<(float Time, float Value)> keys = [];

    public Curve(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        foreach (var (time, value) in keys) AddKey(time, value);
    }

    /// <summary>A time that has a key already keeps it.</summary>
    public void AddKey(float time, float value)
    {
        var place = FirstKeyFrom(time);
        if (place == keys.Count || keys[place].Time != time) keys.Insert(place, (time, value));
    }

    public float Evaluate(float time)
    {
        if (keys.Count == 0) return 0f;
        var place = FirstKeyFrom(time);
        var (before, after) = (keys[Math.Max(place - 1, 0)], keys[Math.Min(place, keys.Count - 1)]);
        return Scalar.Lerp(before.Value, after.Value, Scalar.InverseLerp(before.Time, after.Time, time));
    }

    private int FirstKeyFrom(float time)
    {
        var place = 0;
        while (place < keys.Count && keys[place].Time < time) place++;
        return place;
    }
}
