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

/// <summary>Takes the helm and the camera from the player for a while. Locks are not counted: one unlock ends them all.</summary>
public static class Steering
{
    private static readonly RunLocal<Filter> Joysticks = new(Filter.Of<JoystickComponent>);
    private static readonly RunLocal<Filter> CameraPoints = new(Filter.Of<CameraPointComponent>);

    public static bool IsLocked => Joysticks.Value.TryFirst(out var joystick) && joystick.Has<LockInputMarker>();

    /// <summary>Move it, after <see cref="FreeCamera"/>, to show the player something.</summary>
    public static SceneObject CameraPoint => CameraPoints.Value.First.Get<CameraPointComponent>().transform;

    public static void Lock() => SetLocked(true);

    public static void Unlock() => SetLocked(false);

    public static void FreeCamera() => SetFollowing(false);

    public static void FollowBoat() => SetFollowing(true);

    private static void SetLocked(bool locked)
    {
        var entity = Joysticks.Value.First;
        var (control, visuals) = entity.Get<JoystickComponent>();
        control.Enabled = !locked;
        visuals.SetActive(!locked);
        entity.Mark<LockInputMarker>(locked);
    }

    private static void SetFollowing(bool following)
    {
        var point = CameraPoints.Value.First.Get<CameraPointComponent>();
        point.positionConstraint.Enabled = point.lookAtConstraint.Enabled = following;
    }
}
