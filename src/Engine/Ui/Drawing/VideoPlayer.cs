namespace Ropewake.Engine.Ui;

public sealed record VideoClip(IReadOnlyList<Sprite> Frames, float FramesPerSecond);

/// <summary>Loops a run of frames on an image, in real time.</summary>
public sealed class VideoPlayer(Image screen) : Behaviour, IUpdate
{
    public VideoClip? Clip { get; set; }

    public void Update()
    {
        if (Clip is { Frames: [_, ..] frames }) screen.Sprite = frames[(int)(Time.RealElapsed * Clip.FramesPerSecond % frames.Count)];
    }
}
