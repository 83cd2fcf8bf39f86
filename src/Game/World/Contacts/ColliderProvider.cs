namespace Ropewake.Game.World;

public static class Tags
{
    /// <summary>The boat.</summary>
    public const string Player = "Player";
}

public record struct ColliderComponent(Collider collider);

// A contact component stays on its area's entity until a system takes it off.
public record struct OnTriggerEnterComponent(Collider other);

public record struct OnTriggerStayComponent(Collider other);

public record struct OnTriggerExitComponent(Collider other);

/// <summary>Turns every contact of its area into a component, so that systems can find contacts through filters.</summary>
public sealed class ColliderProvider(Collider area) : Provider<ColliderComponent>(new(area)), IContactListener
{
    public void OnTriggerEnter(Collider other) => Entity.Set(new OnTriggerEnterComponent(other));

    public void OnTriggerStay(Collider other) => Entity.Set(new OnTriggerStayComponent(other));

    public void OnTriggerExit(Collider other) => Entity.Set(new OnTriggerExitComponent(other));
}

/// <summary>Passes on only the contacts with one tag, and takes the stay off again when the contact ends.</summary>
public sealed class ColliderTagProvider(Collider area, string allowedTag) : Provider<ColliderComponent>(new(area)), IContactListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == allowedTag) Entity.Set(new OnTriggerEnterComponent(other));
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Tag == allowedTag) Entity.Set(new OnTriggerStayComponent(other));
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag != allowedTag) return;
        Entity.Set(new OnTriggerExitComponent(other));
        Entity.Remove<OnTriggerStayComponent>();
    }
}
