namespace Ropewake.Game.World;

/// <summary>A state that lasts <see cref="cooldown"/> seconds from when it was last started.</summary>
public struct TimerAction
{
    public float cooldown;
    private float remainingTime;

    public readonly bool isActive => remainingTime > 0f;

    public void Start() => remainingTime = cooldown;

    public void Stop() => remainingTime = 0f;

    public void Update(float dt)
    {
        if (dt >= 0f) remainingTime = remainingTime > dt ? remainingTime - dt : 0f;
    }
}
