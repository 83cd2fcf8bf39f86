/*
 * Turns queued reward bundles into a pop-up window and credits the wallet when the player presses
 * the collect button. While the window is hidden, OnUpdate either shows an unpaid bundle again or
 * takes one request, fills the slots through UpdateWindowData and starts the timed show. The flag
 * isUncollected links both ends: it is set once the window is filled and cleared in SetReward, and
 * while it is set no further request is taken.
 */
namespace Ropewake.Game.Quests;

/// <summary>Shows the requested rewards one at a time, and pays each when the player collects it.</summary>
public sealed class UniversalRewardSystem : UpdateSystem
{
    public static readonly int PopUp = Animator.Hash(nameof(PopUp));

    private const float PopUpDelay = 0.2f;
    private const float SlotSeconds = 0.3f;

    private readonly Filter rewardData = Filter.Of<RewardDataEventComponent>();
    private readonly Filter rewardWindowFilter = Filter.Of<RewardWindowComponent>().With<WindowComponent>();
    private bool isUncollected;

    private ref RewardWindowComponent Window => ref rewardWindowFilter.First.Get<RewardWindowComponent>();
    private CanvasGroup Visibility => rewardWindowFilter.First.Get<WindowComponent>().canvasGroup;

    public override void OnUpdate(float deltaTime)
    {
        if (rewardWindowFilter.IsEmpty || Visibility.Alpha > 0f) return;

        // Opening any named window hides this one too, which must not cost the player what it shows.
        if (isUncollected)
        {
            WindowVisible(true);
        }
        else if (rewardData.TryFirst(out var request))
        {
            UpdateWindowData(request.Get<RewardDataEventComponent>());
            // The button's handler holds its own copy of the bundle, so the request can go before
            // it is paid. Left alive, it would be shown again after collection.
            request.Destroy();
        }
    }

    private void UpdateWindowData(RewardDataEventComponent data)
    {
        var window = Window;
        (window.name.Text, window.extraTitle.Text) = (data.rewardName, data.extraTitle);
        foreach (var (i, provider) in window.rewards.Index())
        {
            var slot = provider.Data;
            Tween.KillAll(slot.transform);
            slot.transform.LocalScale = Vector3.Zero;
            slot.transform.SetActive(i < data.rewards.Length);
            if (i >= data.rewards.Length) continue;

            slot.icon.Sprite = IconCurrencies.IconOf(data.rewards[i].type);
            slot.countFiled.Text = data.rewards[i].value.Format();
        }

        // With an older handler still attached, a click would pay the old bundle first and clear
        // the flag, and the new bundle would then be refused.
        window.collectButton.ClearHandlers();
        window.collectButton.Clicked += () => SetReward(data);
        window.collectButton.Interactable = false;
        isUncollected = true;
        // A bundle longer than the window has just its first rewards shown, but SetReward pays the
        // whole of it.
        ShowWindow(Math.Min(data.rewards.Length, window.rewards.Length));
    }

    private void ShowWindow(int rewardsCount)
    {
        var window = Window;
        WindowVisible(true);
        Tween.After(PopUpDelay, () =>
        {
            window.animator.SetTrigger(PopUp);
            window.soundEffect.Play();
        });

        // With three rewards the slots start to grow 0, 0.3 and 0.6 seconds after the pop-up, and
        // the button opens at 0.9, when the last is full size.
        foreach (var (i, slot) in window.rewards.Take(rewardsCount).Index())
            Tween.After(window.popUpAnimation + SlotSeconds * i, () => slot.Owner.ScaleTo(1f, SlotSeconds));
        Tween.After(window.popUpAnimation + SlotSeconds * rewardsCount, () => window.collectButton.Interactable = true);
    }

    private void SetReward(RewardDataEventComponent data)
    {
        if (!isUncollected) return;
        isUncollected = false;
        WindowVisible(false);
        Window.animator.SetTrigger(PopUp);
        Currency.currencies += data.rewards;
        data.onCollected?.Invoke();
    }

    private void WindowVisible(bool visible) => Visibility.SetShown(visible);
}
