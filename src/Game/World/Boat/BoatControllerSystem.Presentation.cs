/*
 * Eases the engine's sound and the camera towards values set by the boat's physical velocity.
 * OnUpdate runs SoundUpdate whenever it finds a boat afloat, and CameraUpdate only while the
 * joystick is enabled. The eased values live in fields between frames, and each call closes a
 * fixed share of the gap, whatever the frame's length.
 */
namespace Ropewake.Game.World;

public sealed partial class BoatControllerSystem
{
    private const float RestingHeight = 100f;
    private const float HeightPerSpeed = 1.5f;
    private const float CameraSetback = 54f;
    private const float CameraEase = 0.05f;
    private const float EngineVolume = 0.65f;
    private const float IdlePitch = 0.6f;
    private const float PitchPerSpeed = 0.012f;
    private const float SoundEase = 0.07f;

    private readonly Filter cameraPointFilter = Filter.Of<CameraPointComponent>();
    private float targetEngineSoundVolume;
    private float currentEngineSoundVolume;
    private float targetEngineSoundPitch;
    private float currentEngineSoundPitch;

    /// <summary>The camera's height above its point. It starts on the water and rises into the game.</summary>
    public float CurrentY { get; private set; }

    private void SoundUpdate(in BoatComponent boat)
    {
        currentEngineSoundPitch = Scalar.Lerp(currentEngineSoundPitch, targetEngineSoundPitch, SoundEase);
        currentEngineSoundVolume = Scalar.Lerp(currentEngineSoundVolume, targetEngineSoundVolume, SoundEase);
        var speed = boat.rb.Velocity.Length();
        targetEngineSoundVolume = speed > 0f ? EngineVolume : 0f;
        targetEngineSoundPitch = IdlePitch + PitchPerSpeed * speed;
        (boat.engineSound.Volume, boat.engineSound.Pitch) = (currentEngineSoundVolume, currentEngineSoundPitch);
    }

    private void CameraUpdate(in BoatComponent boat)
    {
        // At speed 20 the height aimed for is 130, so the first step from 0 reaches 6.5.
        CurrentY = Scalar.Lerp(CurrentY, RestingHeight + HeightPerSpeed * boat.rb.Velocity.Length(), CameraEase);
        var point = cameraPointFilter.First.Get<CameraPointComponent>();
        // With the constraint off, the point is left where it is, but the camera still turns to
        // the boat.
        if (point.positionConstraint.Enabled) point.transform.Position = boat.transform.Position;

        var camera = MainCamera.Get.Owner;
        camera.Position = point.transform.Position + new Vector3(0f, CurrentY, -CameraSetback);
        camera.LookAt(boat.transform.Position);
    }
}
