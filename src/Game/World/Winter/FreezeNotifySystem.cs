/*
 * Sets up one NotifyObject for each freezing stage and each rate of frost, and chains their Update
 * methods into OnUpd, which runs in every frame. Each object tests its own condition against the
 * boat's cold. They share one label, one panel and the notifyShowed lock, so a notice that comes
 * due during another waits its turn.
 */
namespace Ropewake.Game.World;

/// <summary>Warns, one notice at a time, of each stage of freezing and of a frost that bites faster.</summary>
public sealed class FreezeNotifySystem : UpdateSystem
{
    private const int StagesWithNotice = 4;

    private static readonly Color StageColor = new(1f, 0f, 0f);
    private static readonly Color RateColor = new(0.4f, 0.3f, 0.9f);

    private static readonly (string Text, float SecondsToFreeze)[] RateNotices =
        [("Cool overboard", 1200f), ("The frost is getting stronger", 500f), ("Terrible frost over the planet", 200f)];

    private readonly Filter thermometerFilter = Filter.Of<ThermometerComponent>();
    private readonly Filter boatFilter = Filter.Of<BoatComponent>().With<ActiveMarker>().With<InitializedMarker>();
    private Action OnUpd = static () => { };

    /// <summary>
    /// Without an active boat the stage is 0, so no stage condition holds and the stage notices are
    /// armed again.
    /// </summary>
    private int FrozenStage => boatFilter.TryFirst(out var boat)
        ? Balance.GetFrozenLvl(boat.Get<BoatComponent>().currentColdDamage.Value / Cold.Capacity, out _, out _, out _)
        : 0;

    private float ShareFrozenEachSecond =>
        boatFilter.TryFirst(out var boat) ? boat.Get<BoatComponent>().currentColdDPS / Cold.Capacity : 0f;

    public override void OnInitialize()
    {
        // Without a thermometer OnUpd keeps its empty action, and no notice is shown.
        if (!thermometerFilter.TryFirst(out var entity)) return;

        var panel = entity.Get<ThermometerComponent>().thermometer;
        // Added in rising order, which is also the order of calling: a boat that jumps to stage 3
        // is told of stages 1, 2 and 3 in turn.
        foreach (var stage in Enumerable.Range(1, StagesWithNotice)) Add(StageText(stage), StageColor, () => FrozenStage >= stage);
        // The boat's gain is compared with the share that would fill it in that time: 200 seconds
        // means more than 0.005 of its capacity each second.
        foreach (var (text, seconds) in RateNotices) Add(Translator.Translate(text), RateColor, () => ShareFrozenEachSecond > 1f / seconds);

        void Add(string text, Color color, Func<bool> condition) =>
            OnUpd += new NotifyObject(text, color, condition, panel.labelNotify, panel.panelBlack).Update;
    }

    public override void OnUpdate(float deltaTime) => OnUpd();

    private static string StageText(int stage) => Translator.Fill("Frozen {0} Stage: alien efficiency = {1}%", stage, 100 - 20 * stage);

    private sealed class NotifyObject(string text, Color color, Func<bool> TriggerFunc, Label label, CanvasGroup panelBlack)
    {
        private const float ShownSeconds = 5f;
        private const float FadeInSeconds = 0.5f;
        private const float FadeOutSeconds = 1f;
        private const float PulseSeconds = 0.7f;
        private const float Swell = 0.15f;

        /// <summary>
        /// Static, so that all notices see the same lock.
        /// </summary>
        private static readonly RunLocal<bool> notifyShowed = new();

        private float remainingTime;

        /// <summary>Set from its showing until its condition has ceased to hold.</summary>
        private bool flag;

        public void Update()
        {
            remainingTime -= Time.Delta;
            if (remainingTime <= 0f && !flag && !notifyShowed.Value && TriggerFunc()) Show();
            // Once shown, a notice cannot return while its condition holds. It must lapse first,
            // and remainingTime keeps a flickering one from repeating within five seconds.
            flag = flag && TriggerFunc();
        }

        private void Show()
        {
            (flag, remainingTime, notifyShowed.Value) = (true, ShownSeconds, true);
            (label.Text, label.Color, label.OutlineColor) = (text, color, Color.White);
            // The even number of swings ends at the starting scale, so the swelling does not add
            // up from notice to notice.
            label.Owner.ScaleTo(label.Owner.LocalScale + new Vector3(Swell), PulseSeconds)
                .Looped(4, LoopKind.BackAndForth).Eased(Ease.Linear);
            panelBlack.FadeTo(1f, FadeInSeconds);
            // The fade starts at 4 seconds and ends at 5; only then may another notice show.
            panelBlack.FadeTo(0f, FadeOutSeconds).Delayed(ShownSeconds - FadeOutSeconds).OnComplete(() => notifyShowed.Value = false);
        }
    }
}
