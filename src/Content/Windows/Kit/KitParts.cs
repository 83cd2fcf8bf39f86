namespace Ropewake.Content.Windows;

/// <summary>Small changes to a part of the kit. Each returns the part, so that they chain.</summary>
public static class KitParts
{
    public static SceneObject Named(this SceneObject part, string name)
    {
        part.Name = name;
        return part;
    }

    /// <summary>Colours the part's first text.</summary>
    public static SceneObject Inked(this SceneObject part, Color color)
    {
        part.Caption().Color = color;
        return part;
    }

    /// <summary>Aligns the part's first text to an <see cref="Anchor"/>.</summary>
    public static SceneObject Aligned(this SceneObject part, Vector2 anchor)
    {
        part.Caption().Alignment = anchor;
        return part;
    }

    /// <summary>Has the part's first text, which stands over a smaller one, shrink only to that one's size and then wrap.</summary>
    public static SceneObject Heading(this SceneObject part, float sizeUnder)
    {
        var label = part.Caption();
        var floor = sizeUnder / label.FontSize;
        (label.Wraps, label.WrapsBelow, label.ShrinksTo) = (true, floor, floor);
        return part;
    }

    /// <summary>Has the part's first text translate whatever it is given later.</summary>
    public static SceneObject Translating(this SceneObject part)
    {
        part.Caption().Wording = static text => Translator.Translate(text);
        return part;
    }

    /// <summary>Has a panel keep the pointer from what lies under it.</summary>
    public static SceneObject Solid(this SceneObject panel)
    {
        panel.Get<Image>().RaycastTarget = true;
        return panel;
    }

    /// <summary>Gives the part a canvas group.</summary>
    public static SceneObject Grouped(this SceneObject part, out CanvasGroup group, bool shown = false) =>
        part.With(group = new CanvasGroup(shown));

    public static SceneObject OnClick(this SceneObject part, Action handler)
    {
        part.Get<Button>().Clicked += handler;
        return part;
    }

    /// <summary>The first text on or in the part.</summary>
    public static Label Caption(this SceneObject part) =>
        part.FindInChildren<Label>() ?? throw new InvalidOperationException($"'{part}' has no text.");

    /// <summary>The button that <see cref="Kit.Header(Sprite, string, bool)"/> gave a window.</summary>
    public static Button? CloseButton(this SceneObject window) => window.FindNamed(Kit.CloseButtonName)?.Find<Button>();
}
