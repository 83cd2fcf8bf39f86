namespace Ropewake.Game.Quests;

/// <summary>A label on the screen that follows a point of the world. It is showing while it has an <see cref="ActiveMarker"/>.</summary>
public struct FloatingMessageComponent
{
    public CanvasGroup canvasGroup;
    public Label richText;

    /// <summary>The share of the way to its place that it covers in a second.</summary>
    public float speed;

    /// <summary>The key that it was opened with.</summary>
    public string? message;

    public SceneObject target;

    /// <summary>In pixels, from the target's point on the screen.</summary>
    public Vector3 offset;
}

public sealed class FloatingMessageProvider(FloatingMessageComponent data) : Provider<FloatingMessageComponent>(data);

public sealed class FloatingMessageSystem : UpdateSystem
{
    private readonly Filter activeFloatingFilter = Filter.Of<FloatingMessageComponent>().With<ActiveMarker>();
    private readonly Filter newFloatingFilter = Filter.Of<FloatingMessageComponent>().Without<ActiveMarker>();

    /// <summary>Does nothing while every label is in use.</summary>
    public void OpenFloatingMessage(SceneObject target, string message)
    {
        if (!newFloatingFilter.TryFirst(out var entity)) return;

        ref var label = ref entity.Get<FloatingMessageComponent>();
        (label.target, label.message) = (target, message);
        label.richText.Text = Translator.Translate(message);
        label.canvasGroup.Alpha = 1f;
        label.canvasGroup.Owner.Position = ScreenPointOf(target);
        entity.Add<ActiveMarker>();
        World.Refresh();
    }

    public void CloseFloatingMessageByKey(string? message)
    {
        foreach (var entity in activeFloatingFilter)
        {
            ref var label = ref entity.Get<FloatingMessageComponent>();
            if (label.message != message) continue;

            label.canvasGroup.Alpha = 0f;
            entity.Remove<ActiveMarker>();
        }
    }

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in activeFloatingFilter)
        {
            ref var label = ref entity.Get<FloatingMessageComponent>();
            var (bubble, goal) = (label.canvasGroup.Owner, ScreenPointOf(label.target) + label.offset);
            bubble.Position = Vector3.Lerp(bubble.Position, goal, Scalar.Clamp01(deltaTime * label.speed));
        }
    }

    private static Vector3 ScreenPointOf(SceneObject target) => MainCamera.Get.WorldToScreen(target.Position) with { Z = 0f };
}
