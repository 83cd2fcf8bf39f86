/*
 * Reads the open and close events of the event windows once per update. Ordinary windows are
 * switched directly; modal ones go through OpenOrQueue and CloseAndLetNextIn, which use
 * OpenedModalWindowMarker to tell whether one is open and openingQueue to hold those that must
 * wait. Show changes the marker and refreshes the world, so that the next decision in the same
 * update sees the new state.
 */
namespace Ropewake.Game.Framework;

/// <summary>Shows and hides event windows, and lets the modal ones take turns. Asked to do both in one frame, a window opens.</summary>
public sealed class WindowSystem : UpdateSystem
{
    private readonly Filter windows = Filter.Of<EventWindowComponent>().Without<ModalWindowComponent>();
    private readonly Filter fullScreenWindows = Filter.Of<EventWindowComponent>().With<ModalWindowComponent>();

    private readonly Filter openedFullScreenWindow =
        Filter.Of<EventWindowComponent>().With<ModalWindowComponent>().With<OpenedModalWindowMarker>();

    private readonly Queue<Entity> openingQueue = new();

    public static void SetActive(in EventWindowComponent window, bool value)
    {
        window.canvasGroup.SetShown(value);
        window.raycaster?.Enabled = value;
    }

    public static void SetActiveFullScreen(Entity entity, in EventWindowComponent window, bool value)
    {
        entity.Mark<OpenedModalWindowMarker>(value);
        if (value && entity.Has<EventsToPublishOnWindowShowComponent>())
            foreach (var onShow in entity.Get<EventsToPublishOnWindowShowComponent>().events) onShow.PublishNextFrame();
        SetActive(window, value);
    }

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in windows)
        {
            var window = entity.Get<EventWindowComponent>();
            if (window.openEvent.IsPublished || window.closeEvent.IsPublished) SetActive(window, window.openEvent.IsPublished);
        }

        foreach (var entity in fullScreenWindows)
        {
            var window = entity.Get<EventWindowComponent>();
            if (window.openEvent.IsPublished) OpenOrQueue(entity);
            else if (window.closeEvent.IsPublished) CloseAndLetNextIn(entity);
        }
    }

    private void OpenOrQueue(Entity entity)
    {
        // The window closed here is not queued again. Once it is closed, the next line finds no
        // open modal and shows this one at once.
        if (entity.Has<ForceCloseOthersModalsComponent>() && openedFullScreenWindow.TryFirst(out var open)) Show(open, false);
        if (openedFullScreenWindow.IsEmpty) Show(entity, true);
        else openingQueue.Enqueue(entity);
    }

    private void CloseAndLetNextIn(Entity entity)
    {
        Show(entity, false);
        // Entities that lost their window while waiting are dropped. With such an A, then B and C
        // queued, A is skipped, B opens and ends the loop, and C keeps waiting.
        while (openedFullScreenWindow.IsEmpty && openingQueue.TryDequeue(out var next))
            if (next.Has<EventWindowComponent>()) Show(next, true);
    }

    // Refreshing at once lets the rest of this update see which window is open.
    private void Show(Entity entity, bool value)
    {
        SetActiveFullScreen(entity, entity.Get<EventWindowComponent>(), value);
        World.Refresh();
    }
}
