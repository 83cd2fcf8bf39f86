namespace Ropewake.Game.World;

/// <summary>Asks, for one frame, for the experience pop-up of a catch.</summary>
public struct ExpEffectEventComponent
{
    public FishComponent fishData;
}

/// <summary>Asks, for one frame, for the pop-up of a quest drop.</summary>
public struct QuestEffectEventComponent
{
    public FishComponent fishData;
}

/// <summary>The pop-up has played and is about to be free again.</summary>
public struct FinishedMarker;

/// <summary>A label that floats up from where a fish was caught.</summary>
public interface ICatchPopUp
{
    /// <summary>Scaled to nothing while the pop-up is free. Its first child is the part that rises.</summary>
    SceneObject transform { get; }

    Vector3 posToFollow { get; set; }
}

public struct ExpEffectComponent : ICatchPopUp
{
    public SceneObject transform { get; init; }
    public Image image { get; init; }
    public Vector3 posToFollow { get; set; }
    public Label expCount { get; init; }
}

public struct QuestEffectComponent : ICatchPopUp
{
    public SceneObject transform { get; init; }
    public Vector3 posToFollow { get; set; }
    public Label richText { get; init; }
}

public sealed class FishCatchedEffectProvider(ExpEffectComponent popUp) : Provider<ExpEffectComponent>(popUp);

public sealed class FishQuestEffectProvider(QuestEffectComponent popUp) : Provider<QuestEffectComponent>(popUp);
