namespace Ropewake.Game.Economy;

/// <summary>The bank's account: it earns every second, and at start for the time away, until the player collects it.</summary>
public sealed class OfflineReward : Behaviour, IUpdate
{
    private const string DateFormat = "MM/dd/yyyy HH:mm:ss";
    private const float LongestAbsence = 7200f;
    private const float TickSeconds = 1f;
    private const float FillSeconds = 0.5f;
    private const int FewestCoins = 2;
    private const float CoinsForFullBank = 10f;

    /// <summary>The local time of the last save.</summary>
    public required GlobalVariable<string> lastDate;

    /// <summary>The bank's content.</summary>
    public required GlobalVariable<float> rewardMoney;

    /// <summary>As of the last save: what had left the bank but not yet reached the wallet.</summary>
    public required GlobalVariable<float> moneyInFlight;

    public required GlobalVariable<int> bankCapacityLevel;
    public required Label rewardText;
    public required Button collect;
    public required Slider slider;

    // One flying coin, the object that coins fly under, and the one they fly to.
    public required Template Coin;
    public required SceneObject Canvas;
    public required SceneObject TargetObject;

    private readonly Queue<float> payouts = [];
    private Tween? tweenerInReward;
    private IDisposable? subscription;
    private float sinceTick;

    // A full bank earns nothing more, and its text and slider are then left as they are.
    private (float Content, float Capacity)? shown;

    public static float Capacity => Balance.GetValue(StatType.bankCapacity);

    public void Update()
    {
        for (sinceTick += Time.Delta; sinceTick >= TickSeconds; sinceTick -= TickSeconds)
        {
            var earned = EarnedIn(TickSeconds);
            if (earned > 0f) collect.Interactable = true;
            Add(earned);
        }
    }

    protected override void OnStart()
    {
        if (moneyInFlight.Value > 0f) Currency.currencies += (Currency.Type.Money, moneyInFlight.Value);
        Add(EarnedIn(Math.Min(SecondsAway(), LongestAbsence)));

        collect.Interactable = rewardMoney.Value != 0f;
        collect.Clicked += Collect;
        subscription = bankCapacityLevel.Subscribe(_ => Add(0f));
        Run.Current.Saving += NoteLeaving;
        Log.Warning("The bank's start-up finished.");
    }

    protected override void OnDestroy()
    {
        subscription?.Dispose();
        Run.Current.Saving -= NoteLeaving;
    }

    private static float EarnedIn(float seconds) => Balance.GetValue(StatType.passiveEarn) * seconds / TimeSpan.SecondsPerMinute;

    private float SecondsAway()
    {
        if (DateTime.TryParseExact(lastDate.Value, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var left))
            return (float)(Time.LocalNow - left).TotalSeconds;

        Log.Warning("Reading the saved leaving time failed.");
        return 0f;
    }

    // With every save, since any of them may be the last.
    private void NoteLeaving()
    {
        lastDate.Value = Time.LocalNow.ToString(DateFormat, CultureInfo.InvariantCulture);
        moneyInFlight.Value = payouts.Sum();
    }

    private void Add(float amount)
    {
        var capacity = Capacity;
        var content = Math.Clamp(rewardMoney.Value + amount, 0f, capacity);
        SetContent(content);
        if (shown == (content, capacity)) return;

        shown = (content, capacity);
        rewardText.Text = $"{content.Format()} / {capacity.Format()}";
        tweenerInReward?.Kill();
        tweenerInReward = slider.ValueTo(capacity == 0f ? 0f : content / capacity, FillSeconds);
    }

    private void SetContent(float content)
    {
        rewardMoney.Value = content;
        rewardMoney.PublishNextFrame(content);
    }

    private void Collect()
    {
        var collected = rewardMoney.Value;
        SetContent(0f);
        shown = null;
        rewardText.Text = "0 / " + Capacity.ToString("G7", Run.Current.Options.Culture);
        tweenerInReward?.Kill();
        slider.Value = 0f;

        // Worked out in double: ten times what a vault near its end holds is more than a float can hold.
        FlyCoins((float)(collected * (double)CoinsForFullBank / Capacity));
        payouts.Enqueue(collected);
        Tween.After(CoinFlight.Seconds, () => Currency.currencies += (Currency.Type.Money, payouts.Dequeue()), this);
        Audio.instance.Play(Audio.SoundsType.Income);
        collect.Interactable = false;
    }

    private void FlyCoins(float extra)
    {
        if (!float.IsFinite(extra)) return;
        CoinFlight.Stagger(
            FewestCoins + (int)extra, () => CoinFlight.Fly(Canvas.AddChild(Coin()), collect.Owner.Position, TargetObject), this);
    }
}
