/*
 * Raises onClick in the frame of a press when the camera's ray through the pointer meets a running
 * collider and the interface raycast at that point finds nothing.
 */
namespace Ropewake.Game.Framework;

/// <summary>Makes the collider on its object a button, unless the interface covers it.</summary>
public sealed class MeshButton : Behaviour, IUpdate
{
    public bool interactable = true;

    private readonly List<Placement> results = [];

    public event Action? onClick;

    public void Update()
    {
        var input = Input.Current;
        if (!input.PointerPressed || !interactable || Run.Current.Visuals.Camera is not { } camera) return;
        if (Owner.Find<Collider>() is not { IsRunning: true } collider || !collider.IsUnder(camera.ScreenRay(input.Pointer))) return;

        UserInterface.Current.RaycastAll(input.Pointer, results);
        if (results.Count == 0) Callbacks.Raise(onClick);
    }
}
