namespace Ropewake.Game.Framework;

/// <summary>Tells the player of each trouble with the save, one after the other.</summary>
public sealed class SaveNoticeWindow(EventWindowComponent window, Label message) : Behaviour, IUpdate
{
    /// <summary>From the request to open, through any wait for the window's turn, to the end of the frame that closes it.</summary>
    private bool isTelling;

    public void Update()
    {
        if (isTelling || !Run.Current.Options.Save.TryTakeNotice(out var notice)) return;

        isTelling = true;
        message.Text = Translator.Translate(TextOf(notice));
        window.openEvent.Publish();
    }

    protected override void OnStart() => window.closeEvent.Subscribe(_ => isTelling = false);

    private static string TextOf(SaveNotice notice) => notice switch
    {
        SaveNotice.RestoredFromCopy => "Your saved game was damaged, so the copy from your last start was loaded.",
        SaveNotice.StartedAfresh => "Your saved game was damaged and has been set aside. A new voyage begins.",
        _ => "Your progress cannot be saved: the disk is full or read-only. The game will keep trying.",
    };
}
