namespace Ropewake.Content.Models;

/// <summary>
/// Builds a species from its body plan, colours and traits. Everything is drawn for a fish of length 1 and for a camera that
/// looks down on it, so fins spread sideways and eyes sit high.
/// </summary>
internal sealed partial class FishModel(Species species)
{
    private const float CommonGlow = 0.2f;
    private const float PreciousGlow = 0.5f;

    private Color Skin => species.Colors[0];
    private Color Marks => species.Colors[1];
    private Color Fins => species.Colors[2];
    private Color Belly => Color.Lerp(Skin, Palette.White, 0.7f);

    // A little light of their own keeps the colours bright under water.
    private float Sheen => species.Role is SpeciesRole.Rare or SpeciesRole.Quest ? PreciousGlow : CommonGlow;

    public Mesh Build()
    {
        var anatomy = species.Plan switch
        {
            BodyPlan.Shrimp => Shrimp(),
            BodyPlan.Round => Round(),
            BodyPlan.Long => Long(),
            BodyPlan.Ray => Ray(),
            BodyPlan.Shark => Shark(),
            BodyPlan.Crab => Crab(),
            BodyPlan.Jelly => Jelly(),
            BodyPlan.Squid => Squid(),
            BodyPlan.Eel => Eel(),
            BodyPlan.Puffer => Puffer(),
            BodyPlan.Turtle => Turtle(),
            BodyPlan.Octopus => Octopus(),
            BodyPlan.Skeleton => Skeleton(),
            BodyPlan.Whale => Whale(),
            BodyPlan.Angler => Angler(),
            BodyPlan.Star => Star(),
            _ => throw new ContentException(Species.File, species.Id, $"nothing builds a {species.Plan}"),
        };
        var whole = anatomy.Trunk + anatomy.Parts + Shape.Combine((species.Traits ?? []).Select(trait => Ornament(trait, anatomy)));
        return (whole.Sway(anatomy.Stroke.Swing, anatomy.Stroke.Lag) + anatomy.Limbs).GlowAtLeast(Sheen).Scale(species.Length).Build();
    }

    /// <summary>A trunk from tail to nose, marked segment by segment. Each girth is a share of the half-width and half-height.</summary>
    private Shape Trunk(float halfWidth, float halfHeight, int sides, params (float Girth, float Z)[] profile) =>
        Shape.Lathe(sides, profile).TurnX(90f).Scale(halfWidth, halfHeight, 1f).Paint(face =>
        {
            var fromNose = profile.Count(ring => ring.Z > face.Centre.Z);
            var marked = species.Marking switch
            {
                Marking.Bands => fromNose % 2 == 1 && fromNose > 1,
                Marking.Stripe => face.Normal.Y > 0f && Math.Abs(face.Normal.X) < 0.05f,
                Marking.Mask => fromNose <= 2,
                Marking.Patches => (fromNose + (face.Normal.X > 0.05f ? 1 : 0)) % 3 == 0,
                _ => false,
            };
            return face.Normal.Y < -0.5f ? Belly : marked ? Marks : Skin;
        });

    /// <summary>Pairs of spots, for a species that is spotted.</summary>
    private Shape Spots(Shape trunk, float radius, params (float X, float Z)[] places) => species.Marking == Marking.Spots
        ? Shape.Combine(places.Select(at => Shape.Cone(radius, radius * 0.4f, 5).Bottomless().StuckOn(trunk, at.X, at.Z))).Paint(Marks)
            .Mirror()
        : Shape.Empty;

    private Shape Eyes(Shape trunk, float radius, float x, float z)
    {
        var socket = trunk.Top(x, z);
        return Eye(radius, socket.Centre, socket.Normal + new Vector3(0.2f, 0.2f, 0.2f)).Mirror();
    }

    private Shape Eye(float radius, Vector3 at, Vector3 gaze)
    {
        var pupil = species.IsFierce ? 0.42f : 0.6f;
        var ball = Shape.Lathe(6, (1f, -0.25f), (pupil, 0.62f), (0f, 0.75f)).Bottomless()
            .Paint(face => face.Centre.Y > 0.6f ? Palette.Ink : species.IsFierce ? Palette.Yellow : Palette.White).Glow(0.7f).Point(gaze);
        var scowl = Shape.Spike(new(0.7f, 0.7f, -1.3f), new(-1.1f, 0.75f, 1.2f), 0.55f, 3).Paint(Palette.Ink);
        return (species.IsFierce ? ball + scowl : ball).Scale(radius).Move(at);
    }

    /// <summary>A red grin with teeth that stick out far enough to be seen from above.</summary>
    private static Shape Jaw(float halfWidth, float y, float front, float tooth)
    {
        var gums = Shape.Cylinder(halfWidth, tooth * 0.5f, 6).TurnY(30f).Paint(Palette.Red).Move(0f, -tooth * 0.5f, 0f);
        var fang = Shape.Spike(new(0f, 0f, halfWidth * 0.8f), new(0f, tooth, halfWidth * 1.1f), tooth * 0.38f, 3).Bottomless();
        var teeth = Shape.Repeat(6, i => fang.TurnY((i - 2.5f) * 36f)).Paint(Palette.White).Glow(0.8f);
        return (gums + teeth).Move(0f, y, front - halfWidth);
    }

    /// <param name="Trunk">What ornaments are stuck on.</param>
    /// <param name="Saddle">How far forward a load is carried.</param>
    private sealed record Anatomy(Shape Trunk, Shape Parts, Stroke Stroke, float Saddle = 0f, float Nose = 0.5f)
    {
        /// <summary>Parts that bring their own sway.</summary>
        public Shape Limbs { get; init; } = Shape.Empty;
    }
}
