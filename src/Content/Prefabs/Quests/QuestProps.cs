namespace Ropewake.Content.Prefabs;

/// <summary>Small things that the quests put into the world.</summary>
public static class QuestProps
{
    public static Mesh LampBuoy { get; } = (Shape.Lathe(8, (1.2f, -0.6f), (2f, 0.3f), (1.2f, 1.2f)).Paint(Palette.Red)
        + Shape.Cylinder(0.3f, 4.6f, 5).Paint(Palette.Iron) + Shape.Gem(0.8f, 2f, 6).Paint(Palette.DarkStone).Move(0f, 5.2f, 0f)
        + Shape.Cone(1f, 0.9f, 6).Paint(Palette.Iron).Move(0f, 6.5f, 0f)).Build();

    /// <summary>Goes over a <see cref="LampBuoy"/>, with the pool of light that it casts.</summary>
    public static Mesh LampLight { get; } = (Shape.Ball(1.7f).Paint(Palette.Yellow).Move(0f, 5.2f, 0f)
        + Shape.Ring(2.6f, 3.2f, 16).Paint(Palette.Lamp).Move(0f, 0.15f, 0f)).Glow().Build();

    public static Mesh Thorns { get; } = PlantProps.DeadTree(Palette.DarkWood, 3).Scale(0.7f).Build();

    public static Mesh Blossom { get; } = (PlantProps.LilyPads(Palette.Leaf, 2).Scale(1.2f)
        + Shape.Star(2.8f, 0.9f, points: 7, waist: 0.55f).Paint(Palette.Pink).Glow(0.6f).Move(0f, 0.7f, 0f)
        + Shape.Star(1.8f, 0.9f, points: 5, waist: 0.55f).Paint(Palette.White).Glow(0.6f).Move(0f, 1.1f, 0f)
        + Shape.Ball(0.7f, 6, 4).Paint(Palette.Yellow).Glow().Move(0f, 1.5f, 0f)).Build();

    public static SceneObject Prop(Mesh mesh, Vector3 place = default, float scale = 1f) =>
        new SceneObject("Prop") { LocalPosition = place, LocalScale = new Vector3(scale) }.With(new MeshRenderer(mesh) { SwaySpeed = 3f });

    /// <summary>Evenly spaced points of a circle, without those on or close to land.</summary>
    public static IEnumerable<Vector3> Afloat(Vector2 centre, float radius, int count) =>
        from i in Enumerable.Range(0, count)
        let point = centre + Vector3.UnitZ.Rotated(Rotations.Yaw(360f * i / count)).Flat() * radius
        where SeaMap.Coast.Clearance(point) > 3f
        select point.AtHeight();
}
