namespace Ropewake.Game.Framework;

/// <summary>Asks for a rating after a sale, now and then, until the player has pressed a star.</summary>
/// <param name="playTime">Whole seconds.</param>
/// <param name="showUpTime">The minutes of play after which it is still to ask, in ascending order.</param>
public sealed class RateUsSystem(
    GlobalEvent sellEvent, GlobalEvent<int> starsCount, GlobalVariable<int> playTime, GlobalVariable<List<int>> showUpTime) : UpdateSystem
{
    public const int BestMark = 5;

    private const float StarsSeconds = 0.5f;
    private const float WarningSeconds = 2f;

    private readonly Filter stars = Filter.Of<RateStarComponent>();
    private readonly Filter windows = Filter.Of<RateWindowComponent>().With<WindowComponent>();

    // An empty list cannot stand for this: the last showing empties it too, and its stars must still work.
    private bool answered;

    private RateWindowComponent Parts => windows.First.Get<RateWindowComponent>();
    private int Minutes => playTime.Value / (int)TimeSpan.SecondsPerMinute;

    public override void OnInitialize()
    {
        foreach (var entity in stars)
        {
            var star = entity.Get<RateStarComponent>();
            star.button.ClearHandlers();
            star.button.Clicked += () => starsCount.Publish(star.starNumber);
        }
    }

    public override void OnUpdate(float deltaTime)
    {
        if (sellEvent.IsPublished && TimeToShowWindow()) ActiveWindow(true);
        if (starsCount.IsPublished && !answered) Answer(starsCount.Newest);
    }

    /// <summary>Uses up every threshold that has been reached, and tells whether there was one.</summary>
    public bool TimeToShowWindow()
    {
        var reached = showUpTime.Value.FindLastIndex(threshold => Minutes >= threshold) + 1;
        showUpTime.Value.RemoveRange(0, reached);
        return reached > 0;
    }

    public void ActiveWindow(bool show) => windows.First.Get<WindowComponent>().canvasGroup.SetShown(show);

    public void TrySendOpinion(int mark)
    {
        var (opinion, warning) = (Parts.opinionFiled.Text, Parts.warningMassage);
        if (opinion.Length > 0)
        {
            Report(mark, opinion);
            ActiveWindow(false);
            return;
        }

        warning.Enabled = true;
        Tween.KillAll(warning);
        Tween.After(WarningSeconds, () => warning.Enabled = false, warning);
    }

    private static void Report(int mark, object detail) => Analytics.Send("UserReviews", ($"{mark} stars", detail));

    private void Answer(int mark)
    {
        answered = true;
        showUpTime.Value.Clear();
        foreach (var entity in stars)
        {
            var star = entity.Get<RateStarComponent>();
            star.starImage.Enabled = mark >= star.starNumber;
        }

        Parts.sendButton.Clicked += () => TrySendOpinion(mark);
        Tween.After(StarsSeconds, () => FollowUp(isGood: mark == BestMark));
    }

    private void FollowUp(bool isGood)
    {
        Parts.rateReqWindow.SetActive(isGood);
        Parts.opinionWindow.SetActive(!isGood);
        if (!isGood) return;

        ActiveWindow(false);
        GooglePlayReview.instance.TryRequest();
        Report(BestMark, Minutes);
        Links.Open(ServiceSettings.Current.Addresses.StorePage + ServiceSettings.Current.ApplicationId);
    }
}
