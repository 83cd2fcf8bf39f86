/*
 * Compares the consent button's pixels on three first launches: with no language set, with
 * Japanese, and with Japanese but no fonts. Button finds the line to sample in a headless game,
 * and Seen reads the colours along it in the real window and returns the log. Equal colours mean
 * the same text, so no text has to be recognised.
 */
using Ropewake.Desktop.Interface;

namespace Ropewake.Tests.Desktop;

public sealed class RealLanguageTests
{
    private const string Note = "No font here has the letters of Japanese";

    private static readonly Dictionary<string, string> Japanese = new() { ["LC_ALL"] = "ja_JP.UTF-8" };

    [Fact]
    public void A_Japanese_system_without_a_Japanese_font_plays_in_English_and_says_so_once()
    {
        var button = Button();
        var english = Seen(new Dictionary<string, string>(), button, out var quiet);
        var japanese = Seen(Japanese, button, out var alsoQuiet);
        var fonts = Directory.CreateTempSubdirectory("ropewake-fonts-");
        var none = Path.Combine(fonts.FullName, "fonts.conf");
        // A configuration that names no font folder leaves the system without any font to offer.
        File.WriteAllText(none, "<?xml version=\"1.0\"?>\n<fontconfig></fontconfig>\n");
        // The settings are copied, so the font entry does not get into the shared dictionary.
        var fontless = Seen(new(Japanese) { ["FONTCONFIG_FILE"] = none }, button, out var log);
        fonts.Delete(recursive: true);

        (quiet, alsoQuiet).ShouldBe(("", ""));
        japanese.SequenceEqual(english).ShouldBeFalse("the Japanese consent button looks English");
        fontless.SequenceEqual(english).ShouldBeTrue("without a Japanese font, the consent button is not the English one");
        // Split gives one piece more than there are matches, so two pieces mean the note was
        // logged exactly once.
        log.Split(Note).Length.ShouldBe(2, log);
    }

    /// <summary>The colours along the middle of the consent card's button, on the first launch.</summary>
    private static List<Color> Seen(Dictionary<string, string> system, (Vector2 From, Vector2 To) button, out string log)
    {
        using var desktop = new RealDesktop(consented: false, system: system);
        var game = desktop.Start();
        game.WaitUntilShown(button.From, Theme.Green);
        Thread.Sleep(TimeSpan.FromSeconds(1));

        List<Color> seen = [];
        // Every second pixel is read: from x = 104 up to but not including 296, that makes 96
        // colours. The same ends in each launch keep the lists comparable.
        for (var x = button.From.X; x < button.To.X; x += 2f) seen.Add(game.ColourAt(new Vector2(x, button.From.Y)));
        game.Close().ShouldBe(0);
        log = desktop.Log;
        return seen;
    }

    /// <summary>The left and right ends of the line across the middle of the button, in a headless game.</summary>
    private static (Vector2, Vector2) Button()
    {
        using var game = Harbour.Start(Stage.Fresh, options =>
            options.Answering(Harbour.AsksConsent, true) with { TextMetrics = Typefaces.Shared });
        game.Wait(1f);
        var bounds = game.Run.Interface.Locate(game.FindButton("Accept and play").ShouldNotBeNull().Owner)!.Value.ScreenBounds;
        var middle = bounds.Min.Y + bounds.Size.Y / 2f;
        // Four pixels at each end are left out, to keep the samples off the button's border.
        return (new Vector2(bounds.Min.X + 4f, middle), new Vector2(bounds.Max.X - 4f, middle));
    }
}
