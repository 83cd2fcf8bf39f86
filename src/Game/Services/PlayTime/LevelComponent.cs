namespace Ropewake.Game.Services;

/// <summary>The scene holds one.</summary>
public struct LevelComponent
{
    public SceneObject? loseScreen;

    /// <summary>Seconds gathered towards the play-time clock's next tick.</summary>
    public float oneSec;
}

public sealed class LevelProvider(LevelComponent data = default) : Provider<LevelComponent>(data);
