namespace Ropewake.Game.World;

/// <summary>A place where the catch is sold.</summary>
public struct BaseComponent
{
    public static readonly int GiveMoney = Animator.Hash("GiveMoney");

    public SceneObject transform;
    public Animator animator;
    public ParticleSystem coins;
    public ParticleSystem fertilizer;

    /// <summary>The trigger's radius without any boost.</summary>
    public float normalTriggerSize;

    /// <summary>The scale of the ring that shows the trigger, without any boost.</summary>
    public float normalCanvasSize;
}

/// <summary>On the boat after it has left a base.</summary>
public record struct LeaveBaseComponent(float time, float timer)
{
    public static LeaveBaseComponent Fresh => new(2f, 2f);
}

public static class BaseExtensions
{
    /// <summary>Of bases that are equally near, the first.</summary>
    public static SceneObject? NearestBase(this Filter bases, Vector3 point, float within = float.PositiveInfinity)
    {
        SceneObject? nearest = null;
        foreach (var entity in bases)
        {
            var place = entity.Get<BaseComponent>().transform;
            var distance = Vector3.Distance(place.Position, point);
            if (distance < within) (nearest, within) = (place, distance);
        }

        return nearest;
    }
}
