namespace Ropewake.Game.Quests;

/// <summary>An actor who sets out when a quest is finished, and on arrival plays a timeline or says something.</summary>
public struct QuestUnitComponent
{
    public NavigationAgent agent;
    public Animator animator;

    /// <summary>The actor counts as seen while this is in view.</summary>
    public MeshRenderer renderer;

    public SceneObject target;

    /// <summary>What the camera follows. It is left with the <see cref="target"/> on arrival.</summary>
    public SceneObject activeObject;

    public SceneObject root;
    public string questKey;

    /// <summary>A translation key, or nothing.</summary>
    public string? message;

    /// <summary>Seconds that the actor stays, counting only those out of view.</summary>
    public float lifetime;

    public float speed;

    /// <summary>Real seconds.</summary>
    public float startDelay;

    /// <summary>Played on arrival in place of the message.</summary>
    public Timeline? playableDirector;
}

public sealed class QuestUnitProvider(QuestUnitComponent data) : Provider<QuestUnitComponent>(data);

/// <summary>The actor has set out.</summary>
public struct QuestUnitReadyMarker;

/// <summary>The actor has arrived, and has this many seconds left.</summary>
public record struct LifetimeComponent(float time);
