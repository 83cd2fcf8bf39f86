namespace Ropewake.Game.Services;

/// <summary>Keeps a running mean of the frame rate over all launches, and puts it on the player's profile.</summary>
public sealed class AvgFpsData : Behaviour, IUpdate
{
    private const int FramesBetweenSamples = 60;

    private readonly SavableFloat avgFps = new("avgFps");
    private readonly SavableFloat counterFps = new("counterFps");

    public static float GetCurrentFPS() => 1f / Time.Delta;

    public static void SendFps(float fpsAvg) => Analytics.App.ReportProfile(ProfileAttribute.Number("FPS avg", fpsAvg));

    /// <summary>Takes one sample and gives the new mean.</summary>
    public float GetAverageFPS()
    {
        var share = 1f / ++counterFps.Value;
        return avgFps.Value = GetCurrentFPS() * share + avgFps.Value * (1f - share);
    }

    public void Update()
    {
        if (Time.Frame % FramesBetweenSamples == 0 && Time.Delta > 0f) SendFps(GetAverageFPS());
    }
}
