namespace Ropewake.Game.Framework;

/// <summary>On a source's entity: the elements of one kind that are bound to it, and the value that they are to show.</summary>
public interface IUpdateComponent
{
    void Add(Widget target);

    /// <param name="text">The source's value in its text form.</param>
    /// <param name="raw">The value itself.</param>
    /// <returns>False when these elements cannot show such a value.</returns>
    bool TryTake(string text, object? raw);

    void Write();
}

public struct UpdateTextComponent() : IUpdateComponent
{
    public string value = "";
    public readonly List<Label> texts = [];

    public readonly void Add(Widget target) => texts.Add((Label)target);

    public bool TryTake(string text, object? raw) => (value = text) is not null;

    public readonly void Write()
    {
        foreach (var label in texts) label.Text = value;
    }
}

public struct UpdateRichTextComponent() : IUpdateComponent
{
    public string value = "";
    public readonly List<RichLabel> richTexts = [];

    public readonly void Add(Widget target) => richTexts.Add((RichLabel)target);

    public bool TryTake(string text, object? raw) => (value = text) is not null;

    public readonly void Write()
    {
        foreach (var label in richTexts) label.Text = value;
    }
}

public struct UpdateSliderComponent() : IUpdateComponent
{
    public float value;
    public readonly List<Slider> sliders = [];

    public readonly void Add(Widget target) => sliders.Add((Slider)target);

    public bool TryTake(string text, object? raw) => BoundNumber.TryRead(text, ref value);

    public readonly void Write()
    {
        foreach (var slider in sliders) slider.Value = value;
    }
}

public struct UpdateImageFillAmountComponent() : IUpdateComponent
{
    public float value;
    public readonly List<Image> images = [];

    public readonly void Add(Widget target) => images.Add((Image)target);

    public bool TryTake(string text, object? raw) => BoundNumber.TryRead(text, ref value);

    public readonly void Write()
    {
        foreach (var image in images) image.FillAmount = value;
    }
}

public struct UpdateImageComponent() : IUpdateComponent
{
    public Sprite? value;
    public readonly List<Image> images = [];

    public readonly void Add(Widget target) => images.Add((Image)target);

    public bool TryTake(string text, object? raw)
    {
        if (raw is not (Sprite or null)) return false;
        value = (Sprite?)raw;
        return true;
    }

    public readonly void Write()
    {
        foreach (var image in images) image.Sprite = value;
    }
}

internal static class BoundNumber
{
    /// <summary>Leaves the value as it is when the text is no number.</summary>
    public static bool TryRead(string text, ref float value)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)) return false;
        value = number;
        return true;
    }
}
