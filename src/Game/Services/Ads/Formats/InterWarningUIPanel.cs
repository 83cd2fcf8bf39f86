namespace Ropewake.Game.Services;

/// <summary>Counts down, in real time, to an interstitial.</summary>
public sealed class InterWarningUIPanel(CanvasGroup canvasGroup, CanvasRaycaster rayCaster, Button okBtn, Label title) : Behaviour
{
    private const int Seconds = 2;

    private static readonly RunLocal<InterWarningUIPanel?> Registered = new();

    public static InterWarningUIPanel Instance => Registered.Value!;

    /// <summary>From <see cref="Show"/> until the countdown has ended or the player has pressed OK.</summary>
    public bool IsShown { get; private set; }

    /// <param name="onConfirm">Runs once: when the countdown ends or the player presses OK.</param>
    public void Show(Action onConfirm)
    {
        Hide();
        SetShown(true);
        okBtn.Clicked += Confirm;
        CountFrom(Seconds);

        void CountFrom(int left)
        {
            title.Text = $"digestion in {left} sec..";
            if (left == 0) Confirm();
            else Tween.After(1f, () => CountFrom(left - 1), this);
        }

        void Confirm()
        {
            onConfirm();
            Hide();
        }
    }

    public void Hide()
    {
        SetShown(false);
        okBtn.ClearHandlers();
        Tween.KillAll(this);
    }

    protected override void OnCreate() => Registered.Value ??= this;

    private void SetShown(bool shown)
    {
        IsShown = shown;
        canvasGroup.SetShown(shown);
        rayCaster.Enabled = shown;
    }
}
