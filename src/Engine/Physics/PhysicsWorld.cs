/*
 * Keeps the running colliders, answers line and ray queries against shore and solids, and reports
 * contacts between bodies and triggers. Step measures the colliders anew, moves the bodies,
 * gathers their contacts and compares them with those of the step before. Queries see solids as
 * they were last measured, because the grid is brought up to date only in Add, Remove and Step.
 */
namespace Ropewake.Engine.Physics;

/// <param name="Point">Where the ray was stopped.</param>
/// <param name="Distance">From the ray's origin.</param>
/// <param name="Collider">Null for the shore.</param>
public readonly record struct RayHit(Vector3 Point, float Distance, Collider? Collider);

/// <summary>Flat physics with heights: a gate that has sunk no longer stops boats, rays or paths.</summary>
public sealed class PhysicsWorld
{
    private readonly Roster<Collider> colliders = new();
    private List<(Collider Hull, Collider Trigger)> contacts = [];
    private List<(Collider Hull, Collider Trigger)> formerContacts = [];

    private enum Contact
    {
        Enter,
        Stay,
        Exit,
    }

    public static PhysicsWorld Current => Run.Current.Physics;

    internal Shoreline? Shore { get; set; }
    internal CellGrid<Collider> Solids { get; } = new();
    /// <summary>
    /// Holds blockers whatever their height; whoever plans a path asks each one whether it spans
    /// the water at that moment, so a sunken gate stays listed.
    /// </summary>
    internal List<Collider> PathBlockers { get; } = [];
    internal Roster<RigidBody> Bodies { get; } = new();

    /// <summary>Whether anything solid lies between two points. Cheaper than a cast that must find the nearest.</summary>
    public bool IsBlocked(Vector3 from, Vector3 to, Layers layers = Layers.Walls)
    {
        // The shore has no height: it stops a line at any level, but only when walls are asked
        // for.
        if ((layers & Layers.Walls) != 0 && Shore?.IsCrossedBy(from.Flat(), to.Flat()) == true) return true;
        return CastAtSolids(from, to, layers).Hit is not null;
    }

    /// <summary>Finds the nearest solid along a ray. Triggers, bodies and a solid that the ray starts in are passed.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, out RayHit hit, Layers layers = Layers.Walls)
    {
        var end = origin + direction.Normalized() * length;
        var cast = CastAtSolids(origin, end, layers);
        // Without a solid hit the share is infinite, so any crossing of the shore wins. The hit is
        // then cleared, which marks the shore in the result.
        if ((layers & Layers.Walls) != 0 && Shore?.Cross(origin.Flat(), end.Flat(), nearest: true) is { } share && share < cast.Share)
            (cast.Share, cast.Hit) = (share, null);

        var found = cast.Share <= 1f;
        // The share turns into a distance by the length: 0.25 of a ray of 40 is 10.
        hit = found ? new RayHit(Vector3.Lerp(origin, end, cast.Share), length * cast.Share, cast.Hit) : default;
        return found;
    }

    internal void Add(Collider collider)
    {
        // Measuring comes first, since the grid files the collider under its footprint.
        collider.Measure();
        colliders.Add(collider);
        if (IsObstacle(collider)) Solids.Add(collider, collider.Footprint);
        if (collider.BlocksPaths) PathBlockers.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        PathBlockers.Remove(collider);
        // This works only while IsObstacle answers as it did in Add and the footprint is the one
        // that the grid knows. No exit is reported here; the next step misses the pair and does
        // so.
        if (IsObstacle(collider)) Solids.Remove(collider, collider.Footprint);
    }

    internal void Step(float deltaTime)
    {
        if (deltaTime <= 0f) return;

        foreach (var collider in colliders) Remeasure(collider);
        (contacts, formerContacts) = (formerContacts, contacts);
        // After the swap this list holds the contacts of two steps ago, so it can be emptied and
        // filled again without a new allocation.
        contacts.Clear();
        foreach (var body in Bodies)
        {
            body.Move(this, deltaTime);
            if (body.Hull.IsRunning) FindContacts(body.Hull);
        }

        // Exits are told before entries, so a listener that changes from one trigger to another
        // hears of leaving the old one first.
        foreach (var pair in formerContacts)
            if (!contacts.Contains(pair)) Report(pair, Contact.Exit);
        foreach (var pair in contacts) Report(pair, formerContacts.Contains(pair) ? Contact.Stay : Contact.Enter);
    }

    /// <summary>Pushes every body out of whatever it has been turned or put into since the step, before the frame is drawn.</summary>
    internal void Settle()
    {
        foreach (var body in Bodies) body.Settle(this);
    }

    /// <summary>
    /// Bodies' own colliders and triggers stay out of the grid, which is why casts pass them.
    /// </summary>
    private static bool IsObstacle(Collider collider) => collider is { IsTrigger: false, Body: null };

    private static void Report((Collider Hull, Collider Trigger) pair, Contact contact)
    {
        Tell(pair.Trigger.Owner, pair.Hull, contact);
        Tell(pair.Hull.Owner, pair.Trigger, contact);
    }

    private static void Tell(SceneObject touched, Collider other, Contact contact)
    {
        foreach (var behaviour in touched.Behaviours)
        {
            if (behaviour is not IContactListener listener || !behaviour.IsRunning) continue;
            // The static lambdas get their listener and collider through the tuple, so that no
            // report allocates a closure.
            Callbacks.Guard((listener, other), contact switch
            {
                Contact.Enter => static call => call.listener.OnTriggerEnter(call.other),
                Contact.Stay => static call => call.listener.OnTriggerStay(call.other),
                _ => static call => call.listener.OnTriggerExit(call.other),
            });
        }
    }

    private void Remeasure(Collider collider)
    {
        // Measure overwrites the footprint, and the grid needs the old one to find the cells to
        // clear. A change of height alone needs no new filing, as the grid is flat.
        var before = collider.Footprint;
        if (!collider.Measure() || !IsObstacle(collider) || collider.Footprint == before) return;
        Solids.Remove(collider, before);
        Solids.Add(collider, collider.Footprint);
    }

    private void FindContacts(Collider hull)
    {
        var (centre, radius) = (hull.Footprint.Centre, hull.Footprint.Radius);
        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger || trigger == hull || trigger.Top < hull.Bottom || trigger.Bottom > hull.Top) continue;
            // The hull counts as a circle. The distance is negative inside the trigger, so a hull
            // of radius 2 whose centre is 1.5 outside the edge touches it.
            if (trigger.Footprint.Distance(centre, out _) <= radius) contacts.Add((hull, trigger));
        }
    }

    private Cast CastAtSolids(Vector3 from, Vector3 to, Layers layers)
    {
        var cast = new Cast(from, to - from, layers);
        Solids.Along(from.Flat(), to.Flat(), ref cast);
        return cast;
    }

    private struct Cast(Vector3 from, Vector3 move, Layers layers) : CellGrid<Collider>.IVisitor
    {
        public float Share = float.PositiveInfinity;
        public Collider? Hit;

        public bool Visit(in Collider solid)
        {
            // The height is tested where the line enters the outline: from 10 with a drop of 20, a
            // share of 0.25 gives 5, which passes over a solid with its top at 4.
            if ((solid.Layer & layers) != 0 && solid.Footprint.IsEnteredBy(from.Flat(), move.Flat(), out var share)
                && share < Share && solid.Spans(from.Y + move.Y * share))
                (Share, Hit) = (share, solid);
            // The search goes on after a hit, because a solid met in an early cell may be entered
            // further along than one found in a later cell.
            return true;
        }
    }
}
