/*
 * Keeps earnings under the second at which they came in, and at intervals adds up the last
 * minute's into RealGPS and a point of the curve.
 */
namespace Ropewake.Tools.Development;

/// <summary>Graphs the money earned in a minute against the play time.</summary>
public sealed class TestGPS : Behaviour, IUpdate
{
    private const int FramesBetweenSums = 200;
    private const int FrameOfSum = 59;

    private static readonly RunLocal<TestGPS?> First = new();

    private readonly Dictionary<double, float> momentGPS = [];

    public static TestGPS? instance => First.Value;

    public Curve realGPSCurve { get; } = new();
    public float RealGPS { get; private set; }

    private static double Now => Time.LocalNow.TotalSeconds();

    public void AddGPSEvent(float money) => momentGPS[Now] = money;

    public void CalcLastGPS()
    {
        // The bound is exclusive: at 100 s, earnings from after 40 s count. Older entries stay in
        // the dictionary and are only filtered out.
        var since = Now - TimeSpan.SecondsPerMinute;
        RealGPS = momentGPS.Where(moment => moment.Key > since).Sum(moment => moment.Value);
        realGPSCurve.AddKey(PlayTimeSystem._playTime, RealGPS);
    }

    public void Update()
    {
        // Sums on frames 59, 259, 459 and so on.
        if (Time.Frame % FramesBetweenSums == FrameOfSum) CalcLastGPS();
    }

    /// <summary>
    /// The first one created stays the instance; later ones leave it alone.
    /// </summary>
    protected override void OnCreate() => First.Value ??= this;

    protected override void OnStart() => momentGPS.Clear();
}
