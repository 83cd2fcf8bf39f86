/*
 * Builds the reward pop-up and the animation of its gift. Create lays out the card and passes its
 * button, labels, slots and animator to a RewardWindowComponent, which the returned window carries
 * in a provider. The component's trigger starts the popping state, which runs Pop on the gift and
 * falls back to idle.
 */
namespace Ropewake.Content.Windows;

/// <summary>The pop-up in which any bundle of currencies is handed over.</summary>
public static class RewardWindow
{
    public const string Name = "reward";

    private const int Slots = 4;
    private const float PopUpSeconds = 0.6f;

    /// <summary>
    /// The trigger takes its name from the PopUp method, so a rename there carries over to this
    /// state.
    /// </summary>
    private static readonly AnimatorStates Unwrapping = new AnimatorStates()
        .Loop("idle")
        .Once("popping", PopUpSeconds, Pop, then: "idle")
        .OnTrigger(nameof(UniversalRewardSystem.PopUp), "popping");

    public static SceneObject Create(Kit ui)
    {
        var gift = ui.Icon(Icons.Gift, 120f);
        // Four slots stand ready from the start; resourcePrefab builds further ones through the
        // same Slot method, so they look alike.
        var slots = ui.Row(8f, [.. Enumerable.Range(0, Slots).Select(_ => Slot(ui))]);
        var window = ui.Card(Name,
            ui.Header(Icons.Trophy, "Reward", closable: false),
            ui.Paragraph(out var title, Theme.LargeText),
            ui.Showcase(gift),
            ui.NavyRow(ui.LightText(out var extraTitle, Theme.LargeText).Flexible()),
            slots,
            ui.Gold("Collect", out var collect));
        title.Bold = true;

        return window.With(new RewardWindowProvider(new RewardWindowComponent
        {
            collectButton = collect,
            resourcePrefab = () => Slot(ui),
            soundEffect = window.Add(new SoundSource(Sounds.Reward)),
            name = title,
            extraTitle = extraTitle,
            rewardsParent = slots,
            animator = gift.Add(new Animator(Unwrapping)),
            popUpAnimation = PopUpSeconds,
        }));
    }

    /// <summary>A prize in front of golden rays.</summary>
    public static SceneObject Showcase(this Kit ui, SceneObject prize) =>
        new SceneObject("showcase").Sized(UiRect.Auto, 170f).With(ui.Icon(Icons.Sunburst, 230f), prize);

    private static SceneObject Slot(Kit ui)
    {
        var slot = ui.Panel(Theme.Flat, Theme.Sand).Named("slot").Sized(110f, 116f)
            .With(new ColumnLayout(2f) { Padding = new Insets(6f) })
            .With(ui.Icon(out var icon, 68f), ui.Text(out var count, Theme.LargeText));
        return slot.With(new RewardResourceProvider(new(slot, icon, count)));
    }

    private static void Pop(SceneObject gift, float seconds)
    {
        // Runs from 1 down to 0 over the pop. Halfway, at 0.3 seconds, it is 0.5 and the scale
        // peaks at 1.35; at both ends the sine brings the scale back to 1.
        var left = 1f - seconds / PopUpSeconds;
        gift.LocalScale = new Vector3(1f + 0.35f * MathF.Sin(left * MathF.PI));
        // The swing shrinks with the time left and reaches zero at the end, so the gift is upright
        // when idle takes over.
        gift.LocalRotation = Rotations.Euler(0f, 0f, 16f * left * MathF.Sin(seconds * 28f));
    }
}
