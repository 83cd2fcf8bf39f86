/*
 * Checks that long translations keep their layout, by reading what is really painted or the sizes
 * at which labels are shown. Start builds a game with the given language, real text metrics and
 * window size. For the stats window, a Recorder stands in for the screen: it collects pictures and
 * glyphs in pixels, and Lines rebuilds the text lines from the glyphs, so that icons and lines can
 * be compared.
 */
using Ropewake.Desktop.Interface;

namespace Ropewake.Tests.Content;

/// <summary>Windows in the languages whose texts run longest, with the real typeface, in both shapes of the window.</summary>
public sealed class TranslatedWindowTests
{
    private const float Tolerance = 1f;

    [Theory]
    [InlineData(Language.English, 1280, 720)]
    [InlineData(Language.French, 1280, 720)]
    [InlineData(Language.French, 540, 960)]
    [InlineData(Language.German, 540, 960)]
    [InlineData(Language.Japanese, 540, 960)]
    public void Each_icon_of_the_boat_s_stats_stands_on_its_own_line(Language language, int width, int height)
    {
        using var game = Start(Stage.Fresh, language, width, height);
        game.Press(StatsWindow.Name);
        game.Wait(0.5f);

        var painted = new Recorder();
        game.Run.Interface.Paint(painted);
        var statIcons = new HashSet<Sprite>([Icons.Of(StatType.power), Icons.Of(StatType.speed), Icons.OfAttribute("permanentBoosterExp")]);
        var window = game.Assets.Ui.Windows.FindNamed(StatsWindow.Name)!;
        // The same sprites may be painted elsewhere, so a picture counts only if its nearest
        // canvas group is the one of the stats window.
        var icons = painted.Pictures.Where(picture => statIcons.Contains(picture.Sprite!) && picture.Owner.FindInParents<CanvasGroup>() == window.Get<CanvasGroup>())
            .Select(picture => picture.Box).ToList();
        // Single makes the test fail unless exactly one label in the window has several lines.
        var lines = painted.Lines(window.FindAll<Label>().Single(label => label.Text.Contains('\n')).Owner);

        // Power is on the first line, speed on the sixth, and experience on the last, after a blank one.
        icons.Count.ShouldBe(3);
        // Both counts are checked before the pairing, because Zip stops silently at the shorter
        // sequence.
        lines.Count.ShouldBe(8);
        // Y grows upwards, so descending order puts the top icon first, matching the order of the
        // lines.
        foreach (var (icon, line) in icons.OrderByDescending(box => box.Y).Zip([lines[0], lines[5], lines[7]]))
        {
            icon.Centre.Y.ShouldBe(line.Middle, Tolerance, $"{line.Size} px text");
            icon.Height.ShouldBe(line.Size * Label.LineHeight, Tolerance);
        }
    }

    [Theory]
    [InlineData(Language.French, MarketWindows.Green, 1280, 720)]
    [InlineData(Language.French, MarketWindows.Black, 540, 960)]
    [InlineData(Language.German, MarketWindows.Black, 540, 960)]
    [InlineData(Language.French, MarketWindows.Winter, 540, 960)]
    [InlineData(Language.French, ShrineWindow.Name, 540, 960)]
    public void No_name_of_an_upgrade_shrinks_below_its_description(Language language, string site, int width, int height)
    {
        // The stage has to be one where the site can be visited; sites not named here use the
        // fresh one.
        var stage = site switch { MarketWindows.Winter => Stage.Winter, ShrineWindow.Name => Stage.Sea7, _ => Stage.Fresh };
        using var game = Start(stage, language, width, height);
        game.Visit(site);

        var rows = game.Assets.Ui.Windows.FindNamed(site)!.FindAll<UIShopItem>().Where(row => row.Owner.IsActive).ToList();
        rows.ShouldNotBeEmpty();
        // Equal sizes pass: a name may shrink as far as its description, but no further, and must
        // still fit.
        rows.ShouldAllBe(row => row.NameText.ShownSize >= row.description.ShownSize && !row.NameText.Overflows);
    }

    private static Harbour Start(Stage stage, Language language, int width, int height)
    {
        var game = Harbour.Start(stage, options => options with { Language = language, TextMetrics = Typefaces.Shared });
        game.Run.Screen.Resize(width, height);
        // One step lets the game run at the new size before a test acts on it.
        game.Step();
        return game;
    }

    private sealed record Picture(SceneObject Owner, Sprite? Sprite, Rect Box);

    private sealed record Line(float Middle, float Size);

    /// <summary>What is drawn, in pixels.</summary>
    private sealed class Recorder : IPainter
    {
        /// <summary>
        /// Lines are told apart by the height of the pen, rounded to a tenth of a pixel so that
        /// tiny differences do not split one. A line that paints no glyph gets no entry.
        /// </summary>
        private readonly List<(SceneObject Owner, Vector2 Pen, float Size)> glyphs = [];

        public List<Picture> Pictures { get; } = [];

        /// <summary>The lines of a text, from the top, by the baselines of their letters.</summary>
        public List<Line> Lines(SceneObject text) =>
        [
            .. glyphs.Where(glyph => glyph.Owner == text)
                .GroupBy(glyph => MathF.Round(glyph.Pen.Y, 1))
                .Select(line => new Line(line.Key + Label.Baseline * line.First().Size, line.First().Size))
                .OrderByDescending(line => line.Middle),
        ];

        void IPainter.Panel(in Placement placement, Rect area, PanelShape shape, Color top, Color bottom) { }

        void IPainter.Picture(in Placement placement, Rect area, Sprite? sprite, Color color, Fill fill) =>
            Pictures.Add(new Picture(placement.Element.Owner, sprite, placement.Project(area)));

        /// <summary>
        /// M22 is the vertical scale of the transform, so a letter of size 20 at a scale of 1.5 is
        /// recorded as 30 pixels.
        /// </summary>
        void IPainter.Glyph(in Placement placement, Vector2 origin, Letter letter, float size, float swell, Color color) =>
            glyphs.Add((placement.Element.Owner, Vector2.Transform(origin, placement.ToScreen), size * placement.ToScreen.M22));
    }
}
