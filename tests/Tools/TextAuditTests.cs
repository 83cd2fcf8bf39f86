/*
 * Builds small interfaces in a sandbox and checks that the text audit reports the one expected
 * problem, or none where the row holds null. Each test fills the current scene after creating the
 * sandbox, then audits the interface of that run.
 */
using Ropewake.Tools.Gallery;

namespace Ropewake.Tests.Tools;

public sealed class TextAuditTests
{
    /// <summary>
    /// The first row is the clean case and each later one spoils one thing: a width of 40 instead
    /// of 300, an x of 620 instead of 0, a y of 5 that lands on the neighbour, or a character
    /// without a glyph.
    /// </summary>
    [Theory]
    [InlineData("fine ∞ Привет 日本語", 300f, 0f, 100f, null)]
    [InlineData("much too long for its place", 40f, 0f, 100f, "does not fit")]
    [InlineData("at the edge", 300f, 620f, 100f, "is cut off")]
    [InlineData("on the other", 300f, 0f, 5f, "overlaps")]
    [InlineData("\U0010FFFD", 300f, 0f, 100f, "has no glyph")]
    public void The_gallery_finds_unreadable_text(string text, float width, float x, float y, string? problem)
    {
        using var run = new Sandbox();
        Scene.Current.Add(new SceneObject().With(new Canvas(50)).With(
            new SceneObject().With(new Label("neighbour")),
            new SceneObject().With(new Label(text)).Sized(width).Anchored(Anchor.Centre, x, y)));

        var problems = TextAudit.Problems(run.Run.Interface).ToList();

        if (problem is null) problems.ShouldBeEmpty();
        else problems.ShouldHaveSingleItem().ShouldContain(problem);
    }

    /// <summary>
    /// At 1 the name may not wrap, so it shrinks from 20 to under the 16 of its description and is
    /// reported; at 0.8 it may wrap and nothing is reported.
    /// </summary>
    [Theory]
    [InlineData(1f, "px, below its 16")]
    [InlineData(0.8f, null)]
    public void The_gallery_finds_a_name_that_shrinks_below_the_description_under_it(float wrapsBelow, string? problem)
    {
        using var run = new Sandbox();
        var name = new Label("a name too long for one line") { FontSize = 20f, Wraps = wrapsBelow < 1f, WrapsBelow = wrapsBelow };
        Scene.Current.Add(new SceneObject().With(new Canvas(50)).With(
            new SceneObject().With(new ColumnLayout()).Sized(200f).With(
                new SceneObject().With(new RowLayout()).With(new SceneObject().With(name).Flexible(), new SceneObject().With(new Label("1/5"))),
                new SceneObject().With(new Label("its description") { FontSize = 16f }))));

        var problems = TextAudit.Problems(run.Run.Interface).ToList();

        if (problem is null) problems.ShouldBeEmpty();
        else problems.ShouldHaveSingleItem().ShouldContain(problem);
    }
}
