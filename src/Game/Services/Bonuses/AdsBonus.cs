/*
 * Models one boost as a countdown: Activate sets the time and raises OnStart, and Update must be
 * called regularly to run it down and raise OnEnd. Activate does not consult IsCanActivate, so the
 * caller has to.
 */
namespace Ropewake.Game.Services;

/// <summary>A timed boost that is bought with a rewarded ad.</summary>
public sealed class AdsBonus(string name, float duration, float value, string postfix)
{
    public readonly float value = value;
    public readonly string name = name;
    public string description = "";
    public readonly string postfix = postfix;
    public Sprite? icon;
    public readonly float duration = duration;
    public float remainingTime;
    public Func<bool> CanActivateFunc = static () => true;

    private bool bActive;

    public event Action? OnStart;

    public event Action? OnEnd;

    public bool isActive() => bActive;

    public bool IsCanActivate() => CanActivateFunc();

    /// <summary>
    /// Activating a running boost sets the time anew instead of adding to it: with a duration of
    /// 180, 60 left becomes 180.
    /// </summary>
    public void Activate()
    {
        (bActive, remainingTime) = (true, duration);
        OnStart?.Invoke();
    }

    public void Update(float deltaTime)
    {
        remainingTime = Math.Max(0f, remainingTime - deltaTime);
        // The flag lets OnEnd fire once for each run-out. It is cleared before the event, so
        // handlers already see the boost as inactive.
        if (remainingTime > 0f || !bActive) return;
        bActive = false;
        OnEnd?.Invoke();
    }

    public string GetDescriptionString() =>
        $"<color=#FFFFFF>{description}</color><color=#00FF00>{value.Format()}{postfix}</color>" +
        $"<color=#FFFFFF> {Translator.Translate("on")} </color><color=#00FF00>3 {Translator.Translate("min")}";

    public override string ToString() => value.ToString(Run.Current.Options.Culture) + postfix;
}
