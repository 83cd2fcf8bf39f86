/*
 * Reacts to the trigger markers on building areas and moves the matching screen buttons. Entering
 * shows the button of the building's kind, staying draws the buttons towards the building's point
 * on the screen, and leaving hides it. Enter and exit markers are taken off here once handled, so
 * each is acted on once.
 */
namespace Ropewake.Game.World;

/// <summary>Floats a building's button over it while the boat is in its area.</summary>
public sealed class StructureDisplayButtonSystem : UpdateSystem
{
    private readonly Filter filter = Filter.Of<FloatingButton>().With<CanvasGroupComponent>();
    private readonly Filter onEnter = Filter.Of<FloatingButtonTarget>().With<OnTriggerEnterComponent>();
    private readonly Filter onStay = Filter.Of<FloatingButtonTarget>().With<OnTriggerStayComponent>();
    private readonly Filter onExit = Filter.Of<FloatingButtonTarget>().With<OnTriggerExitComponent>();
    private readonly Dictionary<Structures, CanvasGroup> cachedButtons = [];

    /// <summary>Acts at once. A kind that has no button is passed over.</summary>
    public void ShowButton(Structures structure, bool show)
    {
        // Looked up afresh on each call, so buttons that have come or gone since are accounted
        // for. Of two buttons of one kind, the last in the filter is used.
        cachedButtons.Clear();
        foreach (var entity in filter)
            cachedButtons[entity.Get<FloatingButton>().structure] = entity.Get<CanvasGroupComponent>().canvasGroup;
        if (cachedButtons.TryGetValue(structure, out var button)) button.SetShown(show);
    }

    public override void OnInitialize()
    {
        foreach (var structure in Enum.GetValues<Structures>()) ShowButton(structure, false);
    }

    public override void OnUpdate(float deltaTime)
    {
        foreach (var area in onEnter)
        {
            var structure = area.Get<FloatingButtonTarget>().structure;
            ShowButton(structure, true);
            area.Remove<OnTriggerEnterComponent>();
            Log.Info(structure.ToString());
        }

        foreach (var area in onStay) FloatOver(area.Get<FloatingButtonTarget>().transform, deltaTime);

        foreach (var area in onExit)
        {
            ShowButton(area.Get<FloatingButtonTarget>().structure, false);
            area.Remove<OnTriggerExitComponent>();
        }
    }

    private void FloatOver(SceneObject building, float deltaTime)
    {
        var point = MainCamera.Get.WorldToScreen(building.Position) with { Z = 0f };
        foreach (var entity in filter)
        {
            var (_, offset, speed) = entity.Get<FloatingButton>();
            var button = entity.Get<CanvasGroupComponent>().canvasGroup.Owner;
            // The clamp keeps a long frame from overshooting: speed 5 covers a tenth of the way in
            // 0.02 seconds, and the whole way from 0.2 seconds on.
            button.Position = Vector3.Lerp(button.Position, point + offset, Scalar.Clamp01(speed * deltaTime));
        }
    }
}
