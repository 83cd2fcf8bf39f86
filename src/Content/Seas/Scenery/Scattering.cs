/*
 * Picks at most one prop for a point, by chance that hangs on the place alone, so the same point
 * gives the same answer each time. PropAt has Choose draw an entry from the sea's list and IsTaken
 * turn down ground near sites and passage posts. It then sizes and places the mesh and drops a
 * prop that would hide water from the camera. KeptClear, worked out once from SeaMap, is the only
 * shared data.
 */
namespace Ropewake.Content.Seas;

/// <summary>Decides what stands where, from each sea's list of scattered props.</summary>
internal static class Scattering
{
    private const float ClumpSize = 24f;
    private const float GatePostRoom = 9f;
    private const float SiteRoom = Site.Radius + 2f;

    /// <summary>How far north a thing of height 1 hides the water from the camera.</summary>
    private const float HiddenPerHeight = 0.78f;

    /// <summary>The strip along the shore that a prop may hide; the boat's middle never gets there.</summary>
    private const float MayHide = 3f;

    /// <summary>Nothing on the seabed reaches above this, so that the boat sails over it.</summary>
    private const float Keel = -0.7f;

    /// <summary>
    /// The start site gets no clearing. A passage gets two, one at each end of its span.
    /// </summary>
    private static readonly (Vector2 Centre, float Radius)[] KeptClear =
    [
        .. SeaMap.Sites.Where(site => site.Kind != SiteKind.Start).Select(site => (site.Position, SiteRoom)),
        .. SeaMap.Passages.Select(gate => (gate.Centre - gate.Across * gate.Span / 2f, GatePostRoom)),
        .. SeaMap.Passages.Select(gate => (gate.Centre + gate.Across * gate.Span / 2f, GatePostRoom)),
    ];

    public static SceneObject? PropAt(LandPoint point, Survey survey)
    {
        if (point.Level < 0f && survey.ClimateAt(point.Position).Offing > 0.5f) return null;

        var sea = SeaMap.SeaAt(point.Position);
        if (Choose(sea, point) is not { } scatter || IsTaken(point.Position)) return null;

        var dice = SmoothNoise.Dice(point.Position, 3);
        // A roll of exactly 1 gives an index equal to the count, and the remainder wraps it: with
        // three colours, 3 % 3 = 0.
        var mesh = Props.Named(scatter.Prop, scatter.Colors[(int)(dice.X * scatter.Colors.Count) % scatter.Colors.Count]);
        var foot = scatter.On is Ground.Afloat or Ground.Margin ? point.Position.AtHeight() : point.OnGround(survey);
        var size = scatter.Size * float.Lerp(0.75f, 1.2f, dice.Y);
        // A seabed prop shrinks until its top stays under the keel: with the foot at -4.7 and a
        // mesh 2 high, size is at most 4 / 2 = 2.
        if (scatter.On == Ground.Seabed) size = Math.Min(size, (Keel - foot.Y) / mesh.Max.Y);
        else if (point.Level > -MayHide && HidesWater(foot, mesh.Max.Y * size, survey)) return null;

        var prop = new SceneObject(scatter.Prop) { LocalScale = new Vector3(size) }.At(foot, Heading(scatter.Prop, dice.Z));
        return prop.With(new MeshRenderer(mesh)
        {
            Shading = scatter.Shading,
            CastsShadow = scatter.On >= Ground.Surf && mesh.Max.Y > 1.5f,
            SwaySpeed = 1.1f + 0.5f * dice.Y,
            SwayPhase = dice.Z * MathF.Tau,
        });
    }

    private static float Heading(string prop, float roll) => Props.HasFront(prop) ? float.Lerp(150f, 210f, roll) : roll * 360f;

    private static Scatter? Choose(Sea sea, LandPoint point)
    {
        // Seed 4 keeps this roll apart from PropAt's seed 3, so the kind chosen doesn't sway
        // colour, size or heading.
        var roll = SmoothNoise.Dice(point.Position, 4).X;
        for (var i = 0; i < sea.Scatter.Count; i++)
        {
            var scatter = sea.Scatter[i];
            if (!Terraces.Holds(scatter.On, point.Level)) continue;

            // Noise scales each share by 0 to 2.6, and by 0 below -0.625, which makes clumps and
            // gaps. With neutral noise and shares 0.1 and 0.2, a roll of 0.25 falls to 0.15, then
            // -0.05, and takes the second; a roll of 0.4 takes none. The seed follows the index,
            // so reordering a list moves its clumps.
            roll -= scatter.Share * Math.Max(0f, 1f + 1.6f * SmoothNoise.At(point.Position, ClumpSize, 10 + i));
            if (roll < 0f) return scatter;
        }

        return null;
    }

    private static bool IsTaken(Vector2 point)
    {
        foreach (var (centre, radius) in KeptClear)
            if (Vector2.DistanceSquared(centre, point) < radius * radius) return true;
        return false;
    }

    /// <summary>
    /// Looks up the shore distance where the top's line of sight meets the water: a foot at 2 and a
    /// height of 3 reach 5 × 0.78 = 3.9 units north.
    /// </summary>
    private static bool HidesWater(Vector3 foot, float height, Survey survey) =>
        survey.ShoreDistance(foot.Flat() + Vector2.UnitY * (foot.Y + height) * HiddenPerHeight) > MayHide;
}
