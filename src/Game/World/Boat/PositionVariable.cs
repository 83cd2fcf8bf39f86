namespace Ropewake.Game.World;

/// <summary>A point as a list of exactly three numbers. A saved text that is anything else counts as unreadable.</summary>
public sealed class PositionVariable(string key) : GlobalVariable<List<float>>(key, [0f, 0f, 0f])
{
    public override string Serialize(List<float> value) => TextForm.ToJson(new Saved(value));

    public override List<float> Deserialize(string text) => TextForm.FromJson<Saved>(text).list is { Count: 3 } point
        ? point.ConvertAll(TextForm.Finite)
        : throw new FormatException("A position has three coordinates.");

    private sealed record Saved(List<float>? list);
}
