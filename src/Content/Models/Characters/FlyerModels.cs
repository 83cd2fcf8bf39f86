using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>The two messengers, each centred on the origin and bobbing with its sway.</summary>
public static class FlyerModels
{
    /// <summary>For the venom flyer's body and for the lines that draw its tentacles.</summary>
    public static Color VenomColor => Color.Hex(0x4A2390);

    /// <summary>An alien in a little saucer, about 6 across.</summary>
    public static Mesh Alien { get; } =
        (ShipModels.Saucer(lights: 8).Scale(3f) + Aliens.Sailor(Orange).Scale(1.4f).Move(0f, 0.3f, 0f)).Sway(_ => Vector3.UnitY * 0.3f)
            .Build();

    /// <summary>A grinning blob about 4 across, without its tentacles.</summary>
    public static Mesh Venom { get; } = Blob().Scale(1.8f).TurnX(-25f).Build();

    private static Shape Blob()
    {
        var eye = Critter.OnFace(Shape.Dome(0.42f, 8, 2).Scale(1f, 0.5f, 1f).Paint(Lime).Glow()
            + Shape.Gem(0.13f, 0.6f).TurnX(90f).Paint(Ink).Move(0f, 0.18f, 0f), 0f, 22f);
        var fangs = Critter.OnFace(Shape.Cone(0.11f, 0.35f, 4).TurnX(70f).Paint(White).Glow(0.6f).Move(0f, 0.08f, 0f), 16f, -14f).Mirror();
        var warts = Shape.Ball(0.2f, 5, 3).Paint(Pink).Glow(0.7f).Move(0f, 0.9f, 0f).TurnX(-40f).Around(5).TurnX(-35f);
        return (Shape.Ball(1f, 9, 6).Paint(VenomColor).Mottle(0.1f).Glow(0.2f) + eye + fangs + warts)
            .Sway(point => point * new Vector3(0.07f, -0.09f, 0.07f));
    }
}
