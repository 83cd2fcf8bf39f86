namespace Ropewake.Engine.Ui;

public readonly record struct Letter(int CodePoint, bool Bold);

/// <summary>The widths of the typeface, in shares of the font size.</summary>
public interface ITextMetrics
{
    float Advance(Letter letter);
}

/// <summary>Close enough to the real typeface for a run that draws nothing.</summary>
public sealed class EstimatedTextMetrics : ITextMetrics
{
    public float Advance(Letter letter) => letter.CodePoint switch
    {
        >= TextLayout.FirstIdeograph => 1f,
        ' ' or '.' or ',' or ':' or '!' or '\'' or 'i' or 'l' or 'I' => 0.29f,
        'm' or 'w' or 'M' or 'W' => 0.92f,
        >= 'A' and <= 'Z' => 0.67f,
        _ => letter.Bold ? 0.6f : 0.57f,
    };
}
