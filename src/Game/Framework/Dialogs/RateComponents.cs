namespace Ropewake.Game.Framework;

public struct RateStarComponent
{
    public Button button;

    /// <summary>The lit star.</summary>
    public Image starImage;

    public int starNumber;
}

/// <summary>Numbers the star by its place in the row, and takes whatever it is not given from its own object.</summary>
public sealed class RateStarProvider(RateStarComponent data = default) : Provider<RateStarComponent>(data)
{
    protected override void OnCreate()
    {
        Data.starNumber = Owner.SiblingIndex + 1;
        Data.button ??= Owner.Get<Button>();
        Data.starImage ??= Owner.Children[0].Get<Image>();
    }
}

/// <summary>Its entity also has a <see cref="WindowComponent"/>.</summary>
public struct RateWindowComponent
{
    /// <summary>The thanks for a good mark.</summary>
    public SceneObject rateReqWindow;

    public SceneObject opinionWindow;
    public TextInput opinionFiled;

    /// <summary>Says that the opinion is empty.</summary>
    public Label warningMassage;

    public Button sendButton;
}

public sealed class RateWindowProvider(RateWindowComponent data) : Provider<RateWindowComponent>(data);

/// <summary>Asks the store for its own review prompt.</summary>
public sealed class GooglePlayReview(IAppReview store) : Behaviour
{
    private static readonly RunLocal<GooglePlayReview> Last = new();

    public static GooglePlayReview instance => Last.Value;

    public void TryRequest()
    {
        const string Trace = "GooglePlayReview.TryRequest()";
        Log.Warning(Trace);
        Log.Warning(Trace);
        store.Request((error, reviewInfo) =>
        {
            Log.Warning($"playReviewInfoAsync.Error = {error}");
            if (error == ReviewError.NoError) store.Launch(reviewInfo);
        });
    }

    protected override void OnCreate() => Last.Value = this;
}
