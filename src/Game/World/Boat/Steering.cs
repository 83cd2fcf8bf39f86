namespace Ropewake.Game.World;

/// <param name="joystickGo">Hidden while steering is locked, so it must not be the provider's own object.</param>
public record struct JoystickComponent(Joystick variableJoystick, SceneObject joystickGo);

public sealed class JoystickProvider(JoystickComponent data) : Provider<JoystickComponent>(data);

/// <summary>On the joystick's entity while steering is locked.</summary>
public struct LockInputMarker;

/// <summary>What the camera hangs from. While its constraints are on they keep it on the boat.</summary>
public record struct CameraPointComponent(SceneObject transform, PositionConstraint positionConstraint, LookAtConstraint lookAtConstraint);

public sealed class CameraPointProvider(CameraPointComponent data) : Provider<CameraPointComponent>(data);

public record struct StartPosComponent(SceneObject transform);

public sealed class StartPosProvider : Provider<StartPosComponent>
{
    protected override void Initialize() => Data.transform ??= Owner;
}

/// <summary>
/// Takes the helm, and the camera if asked, from the player for a while. Whoever locks holds a claim of its own, so that locks
/// may overlap: the player gets the helm back with the last claim, and the camera follows its source again once no claim has it.
/// </summary>
public static class Steering
{
    private static readonly RunLocal<Filter> joystickFilter = new(Filter.Of<JoystickComponent>);
    private static readonly RunLocal<Filter> CameraPoints = new(Filter.Of<CameraPointComponent>);
    private static readonly RunLocal<Claims> Held = new(() => new Claims());

    public static bool IsLocked => joystickFilter.Value.TryFirst(out var joystick) && joystick.Has<LockInputMarker>();

    /// <summary>Move it, while a claim has the camera, to show the player something.</summary>
    public static SceneObject CameraPoint => CameraPoints.Value.First.Get<CameraPointComponent>().transform;

    /// <summary>Where the camera point is at rest: on what it follows, which is the boat unless a show has lent it.</summary>
    public static Vector3 CameraHome
    {
        get
        {
            var constraint = CameraPoints.Value.First.Get<CameraPointComponent>().positionConstraint;
            return constraint.Source is { IsDestroyed: false } source ? source.Position + constraint.Offset : CameraPoint.Position;
        }
    }

    /// <summary>A second lock by the same holder changes nothing.</summary>
    /// <param name="holder">Anything that tells this lock from the others; the same is given to <see cref="Unlock"/>.</param>
    /// <param name="takeCamera">Whether the holder moves the camera point itself, which its constraints then leave alone.</param>
    public static void Lock(object holder, bool takeCamera = false)
    {
        var claims = Held.Value;
        if (!claims.Helm.Contains(holder)) claims.Helm.Add(holder);
        if (takeCamera && !claims.Camera.Contains(holder)) claims.Camera.Add(holder);
        Apply(claims);
    }

    /// <summary>Lets go of the holder's claim; one that holds none changes nothing.</summary>
    public static void Unlock(object holder)
    {
        var claims = Held.Value;
        claims.Helm.Remove(holder);
        claims.Camera.Remove(holder);
        Apply(claims);
    }

    private static void Apply(Claims claims)
    {
        if (joystickFilter.Value.TryFirst(out var entity))
        {
            var locked = claims.Helm.Count > 0;
            var (control, visuals) = entity.Get<JoystickComponent>();
            control.Enabled = !locked;
            visuals.SetActive(!locked);
            entity.Mark<LockInputMarker>(locked);
        }

        if (CameraPoints.Value.TryFirst(out var anchor))
        {
            var point = anchor.Get<CameraPointComponent>();
            point.positionConstraint.Enabled = point.lookAtConstraint.Enabled = claims.Camera.Count == 0;
        }
    }

    private sealed class Claims
    {
        public List<object> Helm { get; } = [];
        public List<object> Camera { get; } = [];
    }
}
