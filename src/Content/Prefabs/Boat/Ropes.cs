namespace Ropewake.Content.Prefabs;

/// <summary>The ropes of rods and bots, and what they are tied to on a fish.</summary>
public static class Ropes
{
    private const float ThrownRadius = 0.25f;

    /// <summary>Along the fish from its middle, in body lengths. The first, by the head, is the one that it is towed by.</summary>
    private static readonly float[] PinPlaces = [0.2f, -0.18f, 0.02f];

    private static readonly Mesh Coil =
        Shape.Torus(1f, 0.2f, sides: 8).TurnX(90f).Row(2, new Vector3(0f, 0f, 0.38f)).Paint(Palette.Rope).Build();

    private static readonly ParticleSettings Spray = Emitters.Ripple with
    {
        Looping = true,
        Rate = 7f,
        MaxParticles = 12,
        Shape = EmitterShape.Disc,
        Radius = 0.8f,
        Lifetime = (0.5f, 0.8f),
        Size = (1.6f, 2.4f),
        Growth = 2.2f,
        Color = Color.White.WithAlpha(0.6f),
    };

    /// <summary>A thrower on an object of its own; its rope starts where that object is put.</summary>
    public static RopeThrower Thrower()
    {
        var holder = new SceneObject("Rope");
        var rope = Rope(holder, ThrownRadius);
        rope.End = holder.AddChild(new SceneObject("Tip"));
        return holder.Add(new RopeThrower(rope, rope.End));
    }

    /// <summary>The loose body of a fish of some length, on an object of its own. The fish's model goes under that object.</summary>
    public static DollProvider Doll(float length, out PinPoints pins)
    {
        var doll = new SceneObject("Doll");
        pins = doll.Add(new PinPoints(Array.ConvertAll(PinPlaces, place => Pin(doll, place, length))));
        return doll.Add(new DollProvider(doll.Add(new ParticleSystem(Spray))));
    }

    public static Rope Rope(SceneObject holder, float radius) =>
        holder.Add(new Rope(holder.Add(new LineRenderer { Radius = radius, Color = Palette.Rope })));

    private static PinPoint Pin(SceneObject doll, float place, float length)
    {
        const float Girth = 0.17f;
        var pin = doll.AddChild(new SceneObject("Pin").At(Vector3.UnitZ * (place * length)));
        var coil =
            new SceneObject("Coil") { LocalScale = new Vector3(length * Girth) }.With(new MeshRenderer(Coil) { CastsShadow = false });
        return new PinPoint(pin.Add(new RopeBody()), pin.AddChild(coil.Inactive()));
    }
}
