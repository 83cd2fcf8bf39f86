/*
 * Turns a finned species' plan into an Anatomy of trunk, parts and stroke. Each plan method builds
 * its trunk first, because Eyes, Spots and Dorsal read positions off it, then adds parts that
 * already carry their colours. Z runs from the tail, below zero, to the nose near 0.5, and paired
 * parts are built on the +x side and doubled by Mirror. Build picks a method by species.Plan, adds
 * the ornaments and only then applies the stroke, so shapes here are modelled at rest.
 */
namespace Ropewake.Content.Models;

internal sealed partial class FishModel
{
    /// <summary>
    /// Carries the whole effect of the Veil trait, for which Ornament returns an empty shape. Tail,
    /// Pectorals and Dorsal multiply by it; fins shaped by hand, like the shark's, keep their size.
    /// </summary>
    private float FinSize => species.Has(Trait.Veil) ? 1.5f : 1f;

    private Anatomy Round()
    {
        // Rings also decide the markings, since Trunk numbers a face by the rings ahead of it.
        // Here the faces between z 0.13 and 0.25 have three rings in front and take a band, as do
        // those between -0.13 and 0 with five. Adding a ring shifts the bands behind it.
        var trunk = Trunk(0.23f, 0.23f, 8, (0.22f, -0.26f), (0.68f, -0.13f), (0.95f, 0f), (1f, 0.13f), (0.94f, 0.25f), (0.66f, 0.4f),
            (0.2f, 0.5f));
        // The tail's root at -0.22 lies inside the trunk, which ends at -0.26, so no gap shows.
        // Its tips reach -0.22 - 0.3 = -0.52, which brings the fish to a length of about 1.
        var parts = Tail(0.3f, 0.24f, -0.22f) + Pectorals(0.2f, 0.2f, 0.18f) + Dorsal(trunk, 0.13f, 0.22f, -0.14f)
            + Eyes(trunk, 0.085f, 0.115f, 0.33f) + Spots(trunk, 0.05f, (0.12f, 0.16f), (0.11f, -0.04f))
            + (species.IsFierce ? Jaw(0.14f, -0.05f, 0.57f, 0.1f) : Shape.Empty);
        return new Anatomy(trunk, parts, Stroke.Wag, Saddle: 0.07f);
    }

    private Anatomy Long()
    {
        var trunk = Trunk(0.145f, 0.135f, 8, (0.25f, -0.31f), (0.62f, -0.17f), (0.88f, -0.04f), (1f, 0.09f), (1f, 0.22f), (0.76f, 0.38f),
            (0.2f, 0.5f));
        var parts = Tail(0.24f, 0.2f, -0.28f) + Pectorals(0.18f, 0.12f, 0.22f) + Pectorals(0.09f, 0.09f, -0.08f)
            + Dorsal(trunk, 0.1f, 0.14f, -0.14f)
            + Eyes(trunk, 0.064f, 0.078f, 0.35f) + Spots(trunk, 0.036f, (0.075f, 0.19f), (0.08f, 0.05f), (0.06f, -0.1f));
        return new Anatomy(trunk, parts, Stroke.Wag, Saddle: 0.08f);
    }

    private Anatomy Shark()
    {
        var trunk = Trunk(0.145f, 0.115f, 8, (0.2f, -0.34f), (0.5f, -0.2f), (0.76f, -0.08f), (0.94f, 0.03f), (1f, 0.14f), (0.98f, 0.24f),
            (0.72f, 0.39f), (0f, 0.52f));
        var fins = Shape.Fin(new(0.11f, -0.01f, 0.22f), new(0.27f, -0.03f, 0.1f), new(0.36f, -0.04f, -0.07f), new(0.11f, -0.01f, 0.05f))
            .Mirror()
            + Shape.Fin(new(0.06f, 0f, -0.13f), new(0.15f, -0.01f, -0.25f), new(0.04f, 0f, -0.23f)).Mirror()
            + Blade(0.035f, new(0f, 0.08f, 0.16f), new(0f, 0.31f, -0.08f), new(0f, 0.07f, -0.05f));
        // The Hammer ornament brings its own eyes, so a second pair on the trunk is left out.
        var eyes = species.Has(Trait.Hammer) ? Shape.Empty : Eyes(trunk, 0.042f, 0.07f, 0.35f);
        var parts = fins.Paint(Fins) + Tail(0.23f, 0.19f, -0.3f, notch: 0.4f) + eyes + Jaw(0.125f, -0.035f, 0.52f, 0.07f);
        return new Anatomy(trunk, parts, Stroke.Wag);
    }

    private Anatomy Whale()
    {
        var trunk = Trunk(0.19f, 0.155f, 8, (0.18f, -0.34f), (0.48f, -0.2f), (0.84f, -0.03f), (1f, 0.15f), (0.97f, 0.32f),
            (0.72f, 0.45f), (0.25f, 0.5f));
        // The fluke lies nearly flat, unlike the V of Tail, to suit Flick, which swings more up
        // and down than sideways. Its first and last points have x = 0, so the mirrored halves
        // meet.
        var fluke = Shape.Fin(new(0f, 0f, -0.29f), new(0.15f, 0.02f, -0.36f), new(0.24f, 0.04f, -0.52f), new(0.08f, 0.02f, -0.5f),
            new(0f, 0f, -0.43f));
        var parts = fluke.Paint(Fins).Mirror() + Pectorals(0.17f, 0.17f, 0.22f) + Eyes(trunk, 0.048f, 0.125f, 0.36f)
            + Spots(trunk, 0.046f, (0.12f, 0.22f), (0.1f, 0.06f), (0.06f, -0.1f))
            + (species.IsFierce ? Jaw(0.16f, -0.05f, 0.56f, 0.07f) : Shape.Empty);
        return new Anatomy(trunk, parts, Stroke.Flick, Saddle: 0.12f);
    }

    private Anatomy Angler()
    {
        var trunk = Trunk(0.27f, 0.22f, 8, (0.15f, -0.3f), (0.45f, -0.15f), (0.85f, 0f), (1f, 0.14f), (0.9f, 0.28f), (0.5f, 0.39f));
        var parts = Tail(0.24f, 0.18f, -0.27f) + Pectorals(0.17f, 0.22f, 0.1f) + Eyes(trunk, 0.075f, 0.13f, 0.26f)
            + Jaw(0.25f, -0.05f, 0.53f, 0.16f) + Spots(trunk, 0.042f, (0.15f, 0.08f), (0.08f, -0.07f));
        // This trunk stops at z 0.39, so Nose is lowered from its default of 0.5. Sword and
        // Lantern measure from it: the lantern's foot lands at 0.4 - 0.15 = 0.25.
        return new Anatomy(trunk, parts, Stroke.Wag, Nose: 0.4f);
    }

    private Anatomy Puffer()
    {
        var trunk = Trunk(0.34f, 0.29f, 8, (0.15f, -0.28f), (0.72f, -0.16f), (1f, 0.04f), (0.95f, 0.24f), (0.6f, 0.41f), (0.14f, 0.48f));
        (float X, float Z)[] places = [(0.29f, 0.2f), (0.29f, 0.03f), (0.21f, -0.13f), (0.16f, 0.12f), (0.08f, -0.04f), (0.07f, -0.2f)];
        var prickles = Shape.Combine(places.Select(at => Shape.Cone(0.05f, 0.14f, 3).Bottomless().StuckOn(trunk, at.X, at.Z))).Paint(Marks);
        // A notch of 1 puts the middle of the tail's rear edge level with its tips, which makes
        // the edge straight; smaller values cut a deeper fork.
        var parts = prickles.Mirror() + Tail(0.24f, 0.17f, -0.25f, notch: 1f) + Pectorals(0.15f, 0.3f, 0.2f)
            + Eyes(trunk, 0.1f, 0.14f, 0.33f);
        return new Anatomy(trunk, parts, Stroke.Wag, Saddle: 0.05f);
    }

    private Anatomy Eel()
    {
        var trunk = Trunk(0.075f, 0.065f, 6, (0f, -0.55f), (0.5f, -0.43f), (0.7f, -0.32f), (0.8f, -0.21f), (0.85f, -0.1f), (0.9f, 0.01f),
            (0.9f, 0.12f), (0.95f, 0.23f), (1.3f, 0.34f), (1.1f, 0.44f), (0.35f, 0.52f));
        // The frill is flat and shows past the body on both sides: at v = 0.56 it is 0.26 wide,
        // while the trunk there is about 0.13 wide.
        var frill = Shape.Sheet(1, 7, (u, v) => new Vector3((u - 0.5f) * (0.13f + 0.13f * MathF.Sin(v * 2.8f)), 0f, -0.54f + v * 0.77f));
        var parts = frill.Paint(Fins) + Eyes(trunk, 0.042f, 0.05f, 0.4f)
            + Spots(trunk, 0.024f, (0.03f, 0.18f), (0.03f, -0.04f), (0.025f, -0.26f))
            + (species.IsFierce ? Jaw(0.085f, -0.02f, 0.56f, 0.055f) : Shape.Empty);
        return new Anatomy(trunk, parts, Stroke.Slither, Saddle: 0.18f);
    }

    private Anatomy Ray()
    {
        var trunk = Trunk(0.17f, 0.075f, 6, (0.15f, -0.22f), (0.75f, -0.03f), (1f, 0.16f), (0.85f, 0.33f), (0.4f, 0.44f));
        // Both edges end at z 0.04 when u is 1, so the wing closes to a point at x 0.54. At the
        // root they span z -0.2 to 0.42, and the sine term arches the middle.
        var wing = Shape.Sheet(3, 2, (u, v) => new Vector3(
            0.06f + u * 0.48f,
            0.035f * MathF.Sin(v * MathF.PI) * (1f - u) + 0.04f * u * u,
            float.Lerp(float.Lerp(-0.2f, 0.04f, MathF.Sqrt(u)), float.Lerp(0.42f, 0.04f, u * MathF.Sqrt(u)), v)));
        // With three steps across, the outermost strip starts at 0.06 + 0.48 * 2 / 3 = 0.38.
        // Change the step count or the width and this limit must follow.
        wing = wing.Paint(face => face.Centre.X > 0.38f ? Fins : Skin);
        var horn = Shape.Spike(new(0.07f, 0f, 0.38f), new(0.09f, 0f, 0.54f), 0.04f, 3).Paint(Fins);
        var sting = Shape.Tube(0.03f, 0f, 3, new(0f, 0f, -0.2f), new(0f, 0f, -0.4f), new(0f, 0f, -0.62f)).Paint(Fins);
        // The spots are placed on trunk and wing together, because x 0.22 and 0.32 lie beyond the
        // trunk's half-width of 0.17.
        var parts = (wing + horn).Mirror() + sting + Eyes(trunk, 0.055f, 0.08f, 0.33f)
            + Spots(trunk + wing, 0.045f, (0.22f, 0.2f), (0.32f, 0.1f), (0.18f, 0.04f));
        return new Anatomy(trunk, parts, Stroke.Flap, Saddle: 0.1f);
    }

    private Anatomy Skeleton()
    {
        var skull = Trunk(0.17f, 0.13f, 6, (0.7f, 0.17f), (1f, 0.24f), (0.9f, 0.37f), (0.35f, 0.5f));
        var spine = Trunk(0.035f, 0.035f, 4, (0.7f, -0.34f), (1f, -0.17f), (1f, 0f), (1f, 0.18f));
        var rib = Shape.Tube(0.046f, 0f, 3, new(0f, 0f, 0f), new(0.17f, 0.025f, -0.01f), new(0.26f, -0.02f, -0.09f)).Mirror();
        // Rib pairs shrink towards the tail: widths of 1, 0.84, 0.68 and 0.52 at z 0.1, -0.005,
        // -0.11 and -0.215.
        var ribs = Shape.Repeat(4, i => rib.Scale(1f - i * 0.16f, 1f, 1f).Move(0f, 0f, 0.1f - i * 0.105f)).Paint(Skin);
        // The glowing cone is narrower but taller than the ink one, so it pokes out of the dark
        // socket.
        var socket = Shape.Cone(0.062f, 0.015f, 5).Bottomless().Paint(Palette.Ink)
            + Shape.Cone(0.036f, 0.04f, 4).Bottomless().Paint(Marks).Glow();
        var parts = ribs + socket.StuckOn(skull, 0.085f, 0.34f).Mirror() + Tail(0.22f, 0.19f, -0.31f, notch: 0.35f)
            + Jaw(0.15f, -0.05f, 0.56f, 0.09f);
        return new Anatomy(skull + spine, parts, Stroke.Wag, Saddle: 0.2f);
    }

    /// <summary>Two lobes splayed in a V, which shows from above and from the side.</summary>
    private Shape Tail(float length, float spread, float root, float notch = 0.7f) =>
        Shape.Fin(new(0f, 0f, 0.02f), new(0.62f, 0.32f, -0.35f), new(1f, 0.5f, -1f), new(0.5f, 0.25f, -0.5f - notch / 2f),
            new(0f, 0f, -notch))
            .Scale(spread * FinSize, spread * FinSize, length * FinSize).Move(0f, 0f, root).Paint(Fins).Mirror();

    /// <summary>
    /// Only the size is scaled, not x or z, so a larger fin grows from the same root. The root edge
    /// at -0.1 sinks into the body.
    /// </summary>
    private Shape Pectorals(float size, float x, float z) =>
        Shape.Fin(new(-0.1f, 0f, 0.2f), new(0.7f, 0.1f, -0.1f), new(1f, 0.15f, -0.75f), new(0.4f, 0.05f, -0.8f), new(-0.1f, 0f, -0.35f))
            .Scale(size * FinSize).Move(x, 0f, z).Paint(Fins).Mirror();

    private Shape Dorsal(Shape trunk, float height, float front, float back)
    {
        var (from, to) = (trunk.Top(0f, front).Centre, trunk.Top(0f, back).Centre);
        // The tip stands 70% of the way back from front to back, raised by 1.2 times the height.
        return Blade(0.025f, from, Vector3.Lerp(from, to, 0.7f) + Vector3.UnitY * height * FinSize * 1.2f, to).Paint(Fins);
    }

    /// <summary>An upright fin, thick at its foot so that it does not vanish when seen edge on.</summary>
    private static Shape Blade(float halfWidth, Vector3 front, Vector3 tip, Vector3 back)
    {
        // Only the +x side is built, bulging at the foot; Mirror adds the other. The three points
        // need x = 0, or the halves would not meet.
        var foot = (front + back) / 2f + new Vector3(halfWidth, 0f, 0f);
        return (Shape.Polygon(front, foot, tip) + Shape.Polygon(foot, back, tip)).Mirror();
    }
}
