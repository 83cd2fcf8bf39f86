namespace Ropewake.Game.World;

/// <summary>Turns an arrow towards its target and writes the distance on it.</summary>
/// <param name="hiddenWithin">The arrow is hidden when the target is no further than this.</param>
public sealed class ArrowAim(int hiddenWithin)
{
    // The distance changes several times a second under way, and keeps coming back to the same few hundred values.
    private readonly Dictionary<int, string> texts = [];

    public void Point(GPSComponent gps, Vector3 boat, Vector3 target)
    {
        var (arrow, group, label) = gps;
        var metres = (int)MathF.Round(Vector3.Distance(boat, target));
        arrow.LookAt(target);
        group.Alpha = metres <= hiddenWithin ? 0f : 1f;
        label?.Text = Text(metres);
        label?.Owner.Parent?.Rotation = Quaternion.Identity;
    }

    private string Text(int metres)
    {
        if (!texts.TryGetValue(metres, out var text)) texts[metres] = text = $"{TextForm.Write(metres)}{Translator.Translate("m")}.";
        return text;
    }
}
