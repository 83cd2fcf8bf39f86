namespace Ropewake.Game.Quests;

public enum QuesterState
{
    CanStartQuest = 0,
    CanFinishQuest = 1,
    CantStartQuest = 2,
    CantFinishQuest = 3,
    QuestFinished = 4,
}

/// <summary>A sign that is shown while its giver is in one state.</summary>
public sealed record QuestMarker(QuesterState state, SceneObject marker);

/// <summary>A thing that another quest brings to a giver, and what stands in its place until then.</summary>
public sealed record QuestItemVisual(SceneObject root, SceneObject inactiveRoot)
{
    /// <summary>Bound when the giver is set up.</summary>
    public SavableBool isActive { get; set; } = null!;
}

/// <summary>By the key of the quest that brings each item.</summary>
public sealed class QuestItemVisualDictionary : SerializedDictionary<string, QuestItemVisual>;

/// <summary>A character who gives one quest. A copy shares everything but <see cref="currentState"/>.</summary>
public struct QuesterComponent()
{
    /// <summary>Played when the quest is handed in.</summary>
    public Timeline? playableDirector;

    /// <summary>Carries the area in which the boat can talk to the giver.</summary>
    public SceneObject root = null!;

    /// <summary>Hidden once the quest is finished.</summary>
    public List<SceneObject> disabledRoots = [];

    public string questKey = "";
    public List<QuestMarker> markers = [];
    public QuesterState currentState;
    public QuestItemVisualDictionary itemVisualDictionary = [];

    /// <summary>The giver is gone from the first start after the quest.</summary>
    public bool disableOnNextStart;

    /// <summary>Its object is gone from the first start after the quest.</summary>
    public ParticleSystem? effect;

    public SceneObject[] visualLevels = [];
    public SavableInt savedLevel = null!;
    public string guid = "";
    public ParticleSystem? powerUpEffect;
    public List<Animator> animators = [];

    public readonly void ApplyVisualStyle(bool useEffect)
    {
        if (useEffect) powerUpEffect?.Play();

        var level = Math.Min(Math.Max(savedLevel.Value, 0), visualLevels.Length - 1);
        for (var i = 0; i < visualLevels.Length; i++) visualLevels[i].SetActive(i == level);
    }

    public readonly void PlayAnimation(int hash)
    {
        foreach (var animator in animators) animator.Play(hash);
    }

    public readonly void SetMaxLevel()
    {
        savedLevel.Value = visualLevels.Length - 1;
        ApplyVisualStyle(useEffect: true);
    }
}

public sealed class QuesterProvider(QuesterComponent data) : Provider<QuesterComponent>(data)
{
    protected override void OnCreate()
    {
        Data.savedLevel = new SavableInt("Quester_Visual_" + Data.guid);
        Data.ApplyVisualStyle(useEffect: false);
    }
}
