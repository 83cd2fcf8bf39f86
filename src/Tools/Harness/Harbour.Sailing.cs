namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    /// <summary>Near enough to a building's middle to be well inside its area.</summary>
    private const float Alongside = 21f;

    private const float CornerReach = 2.5f;
    private const int FramesBetweenPlans = 30;

    private readonly NavigationPath course = new();
    private Vector3 courseGoal;
    private int coursePlannedAt;
    private int nextCorner;
    private (Run Run, Entity Entity)? knownBoat;

    public Entity BoatEntity => (knownBoat = knownBoat?.Run == Run ? knownBoat : (Run, Filter.Of<BoatComponent>().First)).Value.Entity;
    public ref BoatComponent Boat => ref BoatEntity.Get<BoatComponent>();
    public Vector3 BoatPosition => Boat.transform.Position;
    public bool IsAfloat => BoatEntity.Has<ActiveMarker>();

    /// <summary>Of those that are open, in a straight line, whatever lies between.</summary>
    public SceneObject NearestBase => Filter.Of<BaseComponent>().NearestBase(BoatPosition)!;

    /// <summary>Puts the boat somewhere, also for the next start, and lets it touch what is there.</summary>
    public void Teleport(Vector3 point)
    {
        Boat.transform.Position = point.WithY(0f);
        Boat.boatSavedPos.Value = [point.X, 0f, point.Z];
        Step(2);
    }

    public void Teleport(Vector2 point) => Teleport(point.AtHeight());

    /// <summary>Puts the boat in front of a building, inside its area.</summary>
    public void Teleport(Site site) => Teleport(site.Ahead(Alongside - 2f));

    /// <summary>Sails into a building's area and stops there.</summary>
    public void SailTo(SceneObject building, float withinSeconds = 120f) => SailTo(building.Position, Alongside, withinSeconds);

    /// <summary>Sails with the joystick, round shores and closed gates, and stops.</summary>
    public void SailTo(Vector3 point, float closeEnough = 2f, float withinSeconds = 120f)
    {
        WaitUntil(() => SteerTowards(point, closeEnough), withinSeconds);
        ReleaseJoystick();
        Step(2);
    }

    /// <summary>Sets the joystick for the next frame of the way to a point.</summary>
    /// <returns>Whether the boat is there.</returns>
    public bool SteerTowards(Vector3 point, float closeEnough = 2f)
    {
        var here = BoatPosition;
        if (here.FlatDistance(point) <= closeEnough) return true;

        if (point.FlatDistance(courseGoal) > CornerReach || Math.Abs(Time.Frame - coursePlannedAt) >= FramesBetweenPlans) PlanCourse(point);
        while (nextCorner < course.Corners.Count && here.FlatDistance(course.Corners[nextCorner]) < CornerReach) nextCorner++;
        HoldJoystick(((nextCorner < course.Corners.Count ? course.Corners[nextCorner] : point) - here).Flat().Normalized());
        return false;
    }

    private void PlanCourse(Vector3 goal)
    {
        (courseGoal, coursePlannedAt, nextCorner) = (goal, Time.Frame, 0);
        NavigationSurface.Current.FindPath(BoatPosition, goal, course);
    }
}
