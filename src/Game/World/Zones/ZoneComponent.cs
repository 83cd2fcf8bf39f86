namespace Ropewake.Game.World;

/// <summary>A circle that the boat may not leave before a level.</summary>
/// <param name="transform">Its first child is the barrier.</param>
/// <param name="circleComponent">Lays the sign's text along the rim.</param>
public record struct ZoneComponent(SceneObject transform, Label levelSign, CircleLabel circleComponent, int requiredLevel, float radius);

/// <summary>Fits the zone's layout and sign to its radius.</summary>
public sealed class ZoneProvider(ZoneComponent data) : Provider<ZoneComponent>(data)
{
    public const int SignRepeats = 5;
    private const float SignRadius = 20f;

    protected override void OnCreate()
    {
        var (_, sign, circle, level, radius) = Data;
        Owner.Find<UiRect>()?.Size = new Vector2(2f * radius);
        sign.Text = string.Concat(Enumerable.Repeat($" {Translator.Translate("required level")} {TextForm.Write(level)}", SignRepeats));
        sign.Owner.LocalScale = new Vector3(radius / SignRadius);
        circle.Radius = SignRadius;
    }
}
