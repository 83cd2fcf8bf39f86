/*
 * Checks that a cover laid over the interface silences the joystick for a held key, and that
 * lifting it lets the key through again. The constructor adds the cover to the dialogs and holds
 * the key; a test then switches one trait of the cover with Change, advances with Play and reads
 * the stick's direction, where zero means covered.
 */
namespace Ropewake.Tests.Engine;

public sealed class KeyTests : IDisposable
{
    private readonly Harbour game = Harbour.Start(Stage.Fresh);
    private readonly SceneObject cover;
    private readonly RawImage image = new() { RaycastTarget = true };
    private readonly CanvasGroup group = new();

    public KeyTests()
    {
        cover = game.Assets.Ui.Dialogs.AddChild(new SceneObject("cover").Stretched().With(image, group));
        // The key is reported once and never released, so a zero direction can only come from the
        // cover.
        game.Run.Input.ReportKey(Key.S, held: true);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The window paints, and so surveys the interface, after every frame here. Whatever puts a cover up or takes it down
    /// between two frames decides the very next one, even though nothing else in the interface has changed since that survey.
    /// </summary>
    [Theory]
    [InlineData("shown")]
    [InlineData("switched on")]
    [InlineData("blocking rays")]
    [InlineData("taking the pointer")]
    [InlineData("moved over the screen")]
    [InlineData("grown over the screen")]
    [InlineData("a narrower window")]
    public void A_cover_holds_the_keys_from_the_next_frame_on(string change)
    {
        Change(change, covers: false);
        Play(30);
        // Without this check, a stick that never answers would pass the covered half of the loop.
        game.Stick!.Direction.ShouldNotBe(Vector2.Zero, "before");

        // The second round repeats both changes after each state has already been surveyed once.
        foreach (var covers in new[] { true, false, true, false })
        {
            Change(change, covers);
            Play(1);
            (game.Stick!.Direction == Vector2.Zero).ShouldBe(covers, $"{(covers ? "put up" : "taken down")}");
        }
    }

    /// <summary>
    /// Alters only the named trait and leaves the others as they would be on a working cover, so
    /// that trait alone decides.
    /// </summary>
    private void Change(string change, bool covers)
    {
        switch (change)
        {
            case "shown":
                group.SetShown(covers);
                break;
            case "switched on":
                cover.SetActive(covers);
                break;
            case "blocking rays":
                group.BlocksRaycasts = covers;
                break;
            case "taking the pointer":
                image.RaycastTarget = covers;
                break;
            // Shifted by 40 or shrunk to 0.9, the cover still lies over much of the screen, yet
            // the keys must work: a part left free is enough.
            case "moved over the screen":
                cover.LocalPosition = covers ? Vector3.Zero : new Vector3(0f, 40f, 0f);
                break;
            case "grown over the screen":
                cover.LocalScale = new Vector3(covers ? 1f : 0.9f);
                break;
            case "a narrower window":
                // The cover becomes a centred box of 600 by 760, which fills a window of 540 by
                // 720 but leaves the sides of one 1280 wide free.
                cover.Rect().SetOffsets(new Vector2(-300f, -380f), new Vector2(300f, 380f));
                (cover.Rect().AnchorMin, cover.Rect().AnchorMax) = (new Vector2(0.5f), new Vector2(0.5f));
                game.Run.Screen.Resize(covers ? 540 : 1280, 720);
                break;
        }
    }

    private void Play(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            game.Run.Interface.Survey();
        }
    }
}
