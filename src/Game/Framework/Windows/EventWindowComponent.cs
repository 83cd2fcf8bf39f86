namespace Ropewake.Game.Framework;

/// <summary>A window that two global events open and close.</summary>
public struct EventWindowComponent
{
    public CanvasGroup canvasGroup;
    public GlobalEvent openEvent;
    public GlobalEvent closeEvent;
    public CanvasRaycaster? raycaster;
}

/// <summary>Takes the canvas group and the raycaster, if any, of its own object.</summary>
public sealed class Window(GlobalEvent openEvent, GlobalEvent closeEvent)
    : Provider<EventWindowComponent>(new() { openEvent = openEvent, closeEvent = closeEvent })
{
    protected override void Initialize() => (Data.canvasGroup, Data.raycaster) = (Owner.Get<CanvasGroup>(), Owner.Find<CanvasRaycaster>());
}

/// <summary>At most one modal window is open; the others wait their turn.</summary>
public struct ModalWindowComponent;

public sealed class ModalWindow : Provider<ModalWindowComponent>;

/// <summary>This modal window closes the open one instead of waiting.</summary>
public struct ForceCloseOthersModalsComponent;

public sealed class ForceCloseOthersModals : Provider<ForceCloseOthersModalsComponent>;

/// <summary>Published for the next frame each time the modal window opens.</summary>
public struct EventsToPublishOnWindowShowComponent
{
    public List<GlobalEvent> events;
}

public sealed class EventsToPublishOnWindowShow(params List<GlobalEvent> events)
    : Provider<EventsToPublishOnWindowShowComponent>(new() { events = events });

public struct OpenedModalWindowMarker;
