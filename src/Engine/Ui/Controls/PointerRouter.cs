namespace Ropewake.Engine.Ui;

public interface IPointerDownHandler
{
    void OnPointerDown();
}

/// <summary>Told when a press that began on its object ends, wherever that is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp();
}

/// <summary>Hands the pointer to the control under it. A press that turns into a drag goes to the scroll view around it.</summary>
public sealed class PointerRouter
{
    private const float DragThreshold = 10f;

    private readonly List<Placement> hits = [];
    private Vector2 lastPoint;
    private Vector2 pressPoint;
    private SceneObject? pressed;
    private ScrollView? scroll;

    /// <summary>Whether the pointer is down and went down where no element is.</summary>
    public bool HoldsTheWorld { get; private set; }

    /// <summary>The usable control under the pointer.</summary>
    public Selectable? Hovered { get; private set; }

    internal void Dispatch(Input input)
    {
        var moved = input.Pointer != lastPoint;
        lastPoint = input.Pointer;
        if (input.PointerReleased) HoldsTheWorld = false;
        var resting = !(moved || input.PointerPressed || input.PointerReleased || input.Wheel != 0f);
        if (HoldsTheWorld || (resting && Hovered is null)) return;

        // A control that lights up under a resting pointer goes dark when a window comes over it or it is hidden.
        UserInterface.Current.RaycastAll(input.Pointer, hits);
        var usable = hits is [{ Interactable: true } front, ..] ? front.Element.Owner : null;
        Hover(usable?.FindInParents<Selectable>());
        if (resting) return;
        if (input.Wheel != 0f) usable?.FindInParents<ScrollView>()?.Turn(input.Wheel);

        if (input.PointerPressed) Press(usable, input.Pointer);
        else if (input.PointerReleased) Release();
        else if (input.PointerHeld) Drag(input.Pointer);
    }

    private void Hover(Selectable? control)
    {
        Hovered?.IsHovered = false;
        Hovered = control is { Enabled: true, Interactable: true } ? control : null;
        Hovered?.IsHovered = true;
    }

    private void Press(SceneObject? usable, Vector2 point)
    {
        UserInterface.Current.Focused = null;
        (HoldsTheWorld, pressPoint) = (hits.Count == 0, point);
        pressed = Hovered?.Owner ?? (usable?.FindInParents<Selectable>() is null ? usable : null);
        scroll = Hovered is Slider ? null : usable?.FindInParents<ScrollView>();
        Tell<IPointerDownHandler>(pressed, static handler => handler.OnPointerDown());
        Drag(point);
    }

    private void Drag(Vector2 point)
    {
        pressed?.Find<Slider>()?.DragTo(point);
        if (scroll is not { IsRunning: true, CanScroll: true }) return;

        var travel = (point - pressPoint) / scroll.Owner.Scale.X;
        if (!scroll.IsDragged && travel.Length() < DragThreshold) return;

        LetGo();
        scroll.DragBy(travel.Y);
        pressPoint = point;
    }

    private void Release()
    {
        var clicked = Hovered?.Owner == pressed ? Hovered : null;
        LetGo();
        scroll?.EndDrag();
        scroll = null;
        if (clicked is { IsRunning: true }) Callbacks.Guard(clicked, static control => control.OnClick());
    }

    private void LetGo()
    {
        Tell<IPointerUpHandler>(pressed, static handler => handler.OnPointerUp());
        pressed = null;
    }

    private static void Tell<T>(SceneObject? target, Action<T> message) where T : class
    {
        if (target is null or { IsDestroyed: true }) return;
        foreach (var behaviour in target.Behaviours)
            if (behaviour.Enabled && behaviour is T handler) Callbacks.Guard(handler, message);
    }
}
