namespace Ropewake.Engine.Platform;

public sealed record AttributionConfig(string AppToken, bool Sandbox, bool Verbose, Action<AttributionData> OnAttribution);

/// <summary>Where a player came from.</summary>
public sealed record AttributionData(
    string? Network = null,
    string? Campaign = null,
    string? Adgroup = null,
    string? Adid = null,
    string? Creative = null,
    string? ClickLabel = null,
    string? TrackerName = null,
    string? TrackerToken = null,
    double? CostAmount = null,
    string? CostCurrency = null);

public interface IAttributionStartUp
{
    void Start(AttributionConfig config);

    /// <param name="answered">Is told whether the player allows tracking.</param>
    void RequestTrackingAuthorisation(Action<bool> answered);

    void CheckForNewAuthorisation();
}

public interface ISocialService
{
    bool IsInitialised { get; }

    void Initialise(Action completed);

    /// <summary>Switches on advertiser tracking and the collection of the advertiser id.</summary>
    void EnableAdvertiserTracking();

    void ReportActivation();
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public interface IAudienceStartUp
{
    Task<DependencyStatus> CheckDependencies();

    void OpenDefaultApplication();
}

public enum ReviewError
{
    NoError,
    Unavailable,
}

/// <summary>The store's own review prompt.</summary>
public interface IAppReview
{
    /// <param name="completed">Called on the frame's thread, with what <see cref="Launch"/> needs if there was no error.</param>
    void Request(Action<ReviewError, object?> completed);

    void Launch(object? reviewInfo);
}

/// <summary>
/// The desktop's answer to all of these: reports stay in the journal, so there is nothing to start, and there is no store.
/// </summary>
public sealed class LocalServices : IAttributionStartUp, ISocialService, IAudienceStartUp, IAppReview
{
    public static LocalServices Shared { get; } = new();

    public bool IsInitialised => true;

    public void Start(AttributionConfig config) { }

    public void RequestTrackingAuthorisation(Action<bool> answered) => answered(false);

    public void CheckForNewAuthorisation() { }

    public void Initialise(Action completed) => completed();

    public void EnableAdvertiserTracking() { }

    public void ReportActivation() { }

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void OpenDefaultApplication() { }

    public void Request(Action<ReviewError, object?> completed) => completed(ReviewError.Unavailable, null);

    public void Launch(object? reviewInfo) { }
}
