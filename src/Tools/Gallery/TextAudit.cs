using Ropewake.Desktop.Interface;

namespace Ropewake.Tools.Gallery;

/// <summary>Finds the texts on the screen that a player could not read.</summary>
public static class TextAudit
{
    /// <summary>A line's box is taller than its letters, so boxes may touch by this share of the font size.</summary>
    private const float LineMargin = 0.25f;

    public static IEnumerable<string> Problems(UserInterface ui)
    {
        List<Seen> earlier = [];
        foreach (var placement in ui.Survey().ToArray())
        {
            if (placement.Element.Owner.Find<Label>() is not { Enabled: true, Alpha: > 0f, Text.Length: > 0 } label) continue;

            var seen = new Seen(label, placement.Project(new Insets(0.5f, label.FontSize * LineMargin).Inside(label.TextBounds)));
            foreach (var problem in Problems(seen, placement.Clip)) yield return $"{seen} {problem}";
            if (seen.Roams || !placement.Clip.Contains(seen.Box.Centre)) continue;

            foreach (var other in earlier.Where(other => other.Surface == seen.Surface && other.Box.Overlaps(seen.Box)))
                yield return $"{seen} overlaps {other}";
            earlier.Add(seen);
        }
    }

    private static IEnumerable<string> Problems(Seen seen, Rect clip)
    {
        foreach (var letter in seen.Label.Letters.Distinct().Where(letter => !Typefaces.Shared.Has(letter)))
            yield return $"has no glyph for U+{letter.CodePoint:X4}";
        if (seen.Label.Overflows) yield return "does not fit its rectangle";
        if (TextUnder(seen.Label) is { } under && under.FontSize < seen.Label.FontSize && under.ShownSize > seen.Label.ShownSize)
            yield return $"is set larger than the text under it, but shrinks to {seen.Label.ShownSize} px, below its {under.ShownSize}";

        var scrolls = seen.Label.Owner.FindInParents<ScrollView>() is not null;
        if (!seen.Roams && !scrolls && !(clip.Contains(seen.Box.Min) && clip.Contains(seen.Box.Max))) yield return "is cut off";
    }

    /// <summary>
    /// The first text of the part after the label's own in their column, when the label is the first text of its part: what a
    /// heading stands over.
    /// </summary>
    private static Label? TextUnder(Label label)
    {
        for (var part = label.Owner; part.Parent is { } holder; part = holder)
        {
            if (holder.Find<ColumnLayout>() is null) continue;
            if (FirstText(part) != label) return null;

            for (var i = part.SiblingIndex + 1; i < holder.Children.Count; i++)
                if (holder.Children[i] is { ActiveSelf: true } next && !next.Rect().IgnoresLayout) return FirstText(next);
            return null;
        }

        return null;
    }

    private static Label? FirstText(SceneObject part)
    {
        if (!part.ActiveSelf) return null;
        if (part.Find<Label>() is { Enabled: true, Alpha: > 0f, Text.Length: > 0 } label) return label;
        foreach (var child in part.Children)
            if (FirstText(child) is { } found) return found;
        return null;
    }

    private sealed record Seen(Label Label, Rect Box)
    {
        /// <summary>The window that it is in, which is meant to cover whatever lies behind; otherwise its layer.</summary>
        public SceneObject Surface { get; } = Parents(Label.Owner).First(holder =>
            holder.Find<Canvas>() is not null || holder.Children.Any(child => child.Find<Image>() is { RaycastTarget: true }));

        /// <summary>Texts that follow the world may leave the screen and cross one another.</summary>
        public bool Roams => Label.Owner.FindInParents<Canvas>() is WorldCanvas or { SortOrder: Kit.OverlaysOrder or Kit.FloatingOrder };

        public override string ToString() => $"\"{Label.ShownText}\" ({Label.Owner})";

        private static IEnumerable<SceneObject> Parents(SceneObject element) =>
            element.Parent is { } parent ? [element, .. Parents(parent)] : [];
    }
}
