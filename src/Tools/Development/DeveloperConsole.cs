namespace Ropewake.Tools.Development;

/// <summary>A window of named actions and text variables. The key left of 1 opens and closes it, and so does its button.</summary>
public sealed class DeveloperConsole : Behaviour, IUpdate
{
    public const string Name = "console";

    private const float ActionText = 17f;

    private readonly Kit ui;
    private readonly GlobalEvent<string> windowOpen;
    private readonly CanvasGroup group;
    private readonly SceneObject actions;
    private readonly SceneObject variables;
    private readonly Toggle opener = new();

    /// <param name="pages">Each gets a tab with its name.</param>
    public DeveloperConsole(Kit ui, GlobalEvent<string> windowOpen, params SceneObject[] pages)
    {
        (this.ui, this.windowOpen) = (ui, windowOpen);
        pages = [ui.List(out actions).Named("Actions"), ui.List(out variables).Named("Variables"), .. pages];
        var tabs = ui.Tabs([.. pages.Select(page => ui.Tab(page.Name, out _, isOn: page == pages[0], page))]);
        group = ui.Windows.AddChild(ui.Card(Name, [ui.Header(Icons.Info, "Console"), tabs, .. pages])).Get<CanvasGroup>();

        var knob = ui.Panel(Theme.Knob, Theme.Cream).Named(Name).Sized(44f, 44f)
            .With(ui.Icon(Icons.Info, 30f).Anchored(Anchor.Centre, 0f, 2f));
        ui.Hud.RightEdge.AddChild(knob.With(opener, new ToggleWindowOpener(opener, Name, windowOpen))).SetSiblingIndex(0);
    }

    /// <summary>Short labels share a line, two by two.</summary>
    public void RegisterAction(string label, Action action)
    {
        const int ShortLabel = 22;
        var button = ui.Button(label, Theme.Sky, out _, ui.ButtonText(out _, Theme.Sky, label, ActionText)).OnClick(action).Flexible();
        if (label.Length > ShortLabel) actions.AddChild(button);
        else if (actions.Children is [.., { Name: "row", Children.Count: 1 } line]) line.AddChild(button);
        else actions.AddChild(ui.Row(8f, button));
    }

    /// <summary>A text to read and, with Enter, to change. It is read again whenever the console opens.</summary>
    public void RegisterVariable(string name, Func<string> get, Action<string>? set = null)
    {
        variables.AddChild(ui.Column(2f, ui.Text(name, Theme.SmallText).Aligned(Anchor.Left), ui.Input(name, out var field)));
        field.Interactable = set is not null;
        field.Submitted += set;
        group.Appeared += () => field.Text = get();
    }

    public void Close() => windowOpen.Publish("");

    public void Update()
    {
        // Its close button and every other window close it too.
        opener.SetWithoutNotify(group.Alpha > 0f);
        if (Input.Current.WasPressed(Key.Console)) opener.IsOn = !opener.IsOn;
    }
}
