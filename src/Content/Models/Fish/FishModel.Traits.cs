/*
 * Turns a trait into a shape on the fish. Build calls Ornament once for each trait with the
 * finished Anatomy. Traits that depend on the trunk, the nose or fixed places on the body are
 * handled there; the rest fall through to Load, which builds around the origin and is then moved
 * to the saddle. The results join the trunk before the stroke is applied, so they swing with it.
 */
namespace Ropewake.Content.Models;

internal sealed partial class FishModel
{
    private Shape Ornament(Trait trait, Anatomy anatomy)
    {
        // The saddle is the trunk's top on the centre line at z = Saddle. It is looked up for each
        // trait, even one that does not use it, so a plan's Saddle must lie over its trunk.
        var saddle = anatomy.Trunk.Top(0f, anatomy.Saddle).Centre;
        return trait switch
        {
            Trait.Claws => Claw(new(0.12f, 0f, 0.22f), new(0.25f, 0f, 0.33f), 0.25f).Mirror(),
            Trait.Sail => Blade(0.035f, saddle + new Vector3(0f, -0.02f, 0.17f), saddle + new Vector3(0f, 0.27f, -0.08f),
                saddle + new Vector3(0f, -0.06f, -0.28f)).Paint(Fins),
            Trait.Spines => Spines(anatomy.Trunk),
            Trait.Sword => Shape.Spike(new(0f, 0.01f, anatomy.Nose - 0.06f), new(0f, 0.02f, anatomy.Nose + 0.3f), 0.035f)
                .Paint(Palette.Cream),
            Trait.Hammer => Hammer(),
            Trait.Whiskers => Shape.Tube(0.02f, 0f, 3, new(0.04f, 0f, 0.46f), new(0.18f, 0.02f, 0.5f), new(0.3f, 0f, 0.36f)).Paint(Marks)
                .Mirror(),
            Trait.Lantern => Lantern(anatomy.Trunk.Top(0f, anatomy.Nose - 0.15f).Centre),
            Trait.Veil => Shape.Empty,
            _ => Load(trait).Move(saddle),
        };
    }

    /// <summary>
    /// A new trait needs a case here or in Ornament; without one it ends in the exception. The
    /// small moves lift or sink each load relative to the back.
    /// </summary>
    private Shape Load(Trait trait) => trait switch
    {
        Trait.Crown => Trinkets.Crown.Scale(species.Role == SpeciesRole.Boss ? 0.095f : 0.125f).Move(0f, -0.01f, 0f),
        Trait.Roe => Roe(),
        Trait.Sprout => Shape.Fin(new(0f, 0f, 0f), new(0.08f, 0.12f, 0.1f), new(0f, 0.18f, 0.24f), new(-0.08f, 0.12f, 0.1f)).Around(3)
            .Paint(Palette.Lime),
        Trait.Crystals => Crystals(),
        Trait.Snowflake => Trinkets.Snowflake.Scale(0.2f).Move(0f, 0.04f, 0f),
        Trait.Logs => Logs(),
        Trait.Key => Trinkets.Key.Scale(0.17f).TurnY(65f).TurnX(-20f).Move(0f, 0.04f, 0f),
        Trait.Pearl => Trinkets.Pearl.Scale(0.17f).Move(0f, 0.03f, 0f),
        Trait.Bauble => Trinkets.Bauble(Palette.Gold).Scale(0.14f).Move(0f, 0.1f, 0f),
        Trait.Heart => Trinkets.Heart.Scale(0.2f).TurnX(70f).Move(0f, 0.12f, 0f),
        _ => throw new ContentException(Species.File, species.Id, $"nothing builds its {trait}"),
    };

    private Shape Spines(Shape trunk) => Shape.Repeat(4, i =>
    {
        // Feet stand at z 0.14, 0.04, -0.06 and -0.16 and follow the back's height. Each spike
        // starts 0.02 below the surface and leans out by 0.06, so Mirror makes a V from one foot.
        var foot = trunk.Top(0f, 0.14f - i * 0.1f).Centre;
        return Shape.Spike(foot with { Y = foot.Y - 0.02f }, foot + new Vector3(0.06f, 0.13f - 0.015f * i, -0.06f), 0.03f, 3);
    }).Paint(Marks).Mirror();

    private Shape Hammer() =>
        Shape.Extrude(0.06f, (0f, 0.54f), (0.22f, 0.5f), (0.23f, 0.39f), (0f, 0.41f), (-0.23f, 0.39f), (-0.22f, 0.5f)).Paint(Skin)
        + Eye(0.045f, new(0.19f, 0.06f, 0.45f), new(0.4f, 1f, 0f)).Mirror();

    private Shape Lantern(Vector3 brow) =>
        (Shape.Tube(0.02f, 0.012f, 3, new(0f, -0.02f, 0f), new(0f, 0.17f, 0.08f), new(0f, 0.17f, 0.26f)).Paint(Fins)
         + Shape.Gem(0.07f, 0.14f, 5).Paint(Palette.Lamp).Glow().Move(0f, 0.14f, 0.3f)).Move(brow);

    private static Shape Roe()
    {
        var egg = Shape.Lathe(5, (0.062f, -0.03f), (0.052f, 0.045f), (0f, 0.075f)).Bottomless();
        // Only the cap's faces have centres above 0.05, so just the top turns orange. The offset
        // equals the egg's radius, which makes the three eggs touch and slightly overlap.
        return egg.Paint(face => face.Centre.Y > 0.05f ? Palette.Orange : Palette.Red).Glow(0.5f).Move(0f, 0f, -0.062f).Around(3);
    }

    private Shape Crystals()
    {
        var crystal = Shape.Lathe(4, (0.04f, -0.03f), (0.07f, 0.12f), (0f, 0.22f)).Bottomless();
        // Around applies only to the smaller crystal, giving one upright and three leaning
        // outward.
        return (crystal + crystal.Scale(0.8f).TurnX(-45f).Move(0f, 0f, -0.05f).Around(3)).Paint(Marks).Mottle(0.3f).Glow(0.6f);
    }

    private static Shape Logs()
    {
        // The ends are told by their vertical normals, so the paint must come before the log is
        // laid along x.
        var log = Shape.Cylinder(0.06f, 0.46f, 5).Paint(face => Math.Abs(face.Normal.Y) > 0.9f ? Palette.PaleWood : Palette.DarkWood)
            .Move(0f, -0.23f, 0f).TurnZ(90f);
        return log.Move(0f, 0.02f, 0.055f) + log.Move(0.03f, 0.02f, -0.06f) + log.Paint(Palette.Wood).TurnY(12f).Move(0f, 0.11f, 0f);
    }
}
