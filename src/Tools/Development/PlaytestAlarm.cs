namespace Ropewake.Tools.Development;

/// <summary>Ends a timed playtest with a dialog that does not wait for its turn.</summary>
internal sealed class PlaytestAlarm(TimerProvider timer, GlobalEvent ring) : Behaviour, IUpdate
{
    private static readonly int[] Minutes = [0, 1, 10, 30];

    /// <summary>Adds the dialog to the interface, and gives the row that sets the alarm.</summary>
    public static SceneObject Create(Kit ui)
    {
        var timer = new TimerProvider(new TimerComponent());
        var dialog = ui.Modal("alarm", out var events, ui.Header(Icons.Clock, "Time is up"), ui.Paragraph("The playtest is over."));
        ui.Dialogs.AddChild(dialog.With(new ForceCloseOthersModals(), timer, new PlaytestAlarm(timer, events.openEvent)));

        var setter =
            WidgetSampler.Chooser(ui, "alarm time", out var choice, [.. Minutes.Select(time => time == 0 ? "Off" : $"{time} min")]);
        choice.ValueChanged += chosen => timer.Data = new TimerComponent { timeTotal = 60f * Minutes[chosen], launchTimer = chosen > 0 };
        events.openEvent.Subscribe(_ => choice.Value = 0);
        return ui.SandRow(ui.Text("Playtest alarm").Aligned(Anchor.Left).Flexible(), setter);
    }

    public void Update()
    {
        if (timer.Data.finished) ring.Publish();
    }
}
