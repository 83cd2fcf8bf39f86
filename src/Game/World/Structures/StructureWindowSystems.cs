namespace Ropewake.Game.World;

/// <summary>One of several buildings of a kind that share one window.</summary>
public interface IStructure
{
    SceneObject Place { get; }
}

/// <summary>The one window of a kind of building. It carries <see cref="InitializedMarker"/> while its content is built.</summary>
public interface IStructureWindow<in TStructure>
{
    void PointAt(TStructure structure);
}

/// <summary>On an entity whose button has been pressed. The system that acts on it takes it off in the same frame.</summary>
public struct OnClickMarker;

/// <summary>Points a kind's window at the building that the boat touches, and asks for its content to be built again.</summary>
public abstract class SendStructureSystem<TStructure, TWindow> : UpdateSystem
    where TStructure : struct
    where TWindow : struct, IStructureWindow<TStructure>
{
    private readonly Filter touched = Filter.Of<TStructure>().With<OnTriggerEnterComponent>();
    private readonly Filter windows = Filter.Of<TWindow>();

    public sealed override void OnUpdate(float deltaTime)
    {
        if (!windows.TryFirst(out var window)) return;
        foreach (var structure in touched)
        {
            window.Get<TWindow>().PointAt(structure.Get<TStructure>());
            window.Remove<InitializedMarker>();
        }
    }
}

/// <summary>Keeps a kind's window on the building nearest to the boat.</summary>
public abstract class SetupStructureWindowSystem<TStructure, TWindow> : UpdateSystem
    where TStructure : struct, IStructure
    where TWindow : struct, IStructureWindow<TStructure>
{
    private readonly Filter filter = Filter.Of<TWindow>();
    private readonly Filter structures = Filter.Of<TStructure>();
    private readonly Filter boats = Filter.Of<BoatComponent>().With<InitializedMarker>().With<ActiveMarker>();
    private Entity? currentNearProvider;

    public sealed override void OnUpdate(float deltaTime)
    {
        if (!filter.TryFirst(out var window) || !boats.TryFirst(out var boat)) return;

        var changed = ChangeProviderIfNeed(ref window.Get<TWindow>(), boat.Get<BoatComponent>().transform.Position);
        if (currentNearProvider is null || (!changed && window.Has<InitializedMarker>())) return;
        Bind(window);
        window.Add<InitializedMarker>();
    }

    /// <summary>Builds the window's content for the building that it points at.</summary>
    protected abstract void Bind(Entity window);

    private bool ChangeProviderIfNeed(ref TWindow window, Vector3 boat)
    {
        var before = currentNearProvider;
        currentNearProvider = structures.Nearest<TStructure>(boat);
        if (currentNearProvider is not null) window.PointAt(currentNearProvider.Get<TStructure>());
        return currentNearProvider != before;
    }
}

public static class StructureExtensions
{
    /// <summary>Of buildings that are equally near, the first.</summary>
    public static Entity? Nearest<TStructure>(this Filter structures, Vector3 point) where TStructure : struct, IStructure
    {
        var (nearest, least) = (default(Entity), float.MaxValue);
        foreach (var entity in structures)
        {
            var distance = Vector3.Distance(entity.Get<TStructure>().Place.Position, point);
            if (distance < least) (nearest, least) = (entity, distance);
        }

        return nearest;
    }
}
