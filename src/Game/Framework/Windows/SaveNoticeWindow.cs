namespace Ropewake.Game.Framework;

/// <summary>Tells the player of each trouble with the save, one after the other.</summary>
public sealed class SaveNoticeWindow(CanvasGroup canvasGroup, Label message, params Button[] dismiss) : Behaviour, IUpdate
{
    public void Update()
    {
        if (canvasGroup.Alpha > 0f || !Run.Current.Options.Save.TryTakeNotice(out var notice)) return;

        message.Text = Translator.Translate(TextOf(notice));
        canvasGroup.SetShown(true);
    }

    protected override void OnStart()
    {
        foreach (var button in dismiss) button.Clicked += () => canvasGroup.SetShown(false);
    }

    private static string TextOf(SaveNotice notice) => notice switch
    {
        SaveNotice.RestoredFromCopy => "Your saved game was damaged, so the copy from your last start was loaded.",
        SaveNotice.StartedAfresh => "Your saved game was damaged and has been set aside. A new voyage begins.",
        _ => "Your progress cannot be saved: the disk is full or read-only. The game will keep trying.",
    };
}
