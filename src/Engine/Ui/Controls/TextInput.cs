namespace Ropewake.Engine.Ui;

/// <summary>A field that takes the keyboard when clicked, until Enter, a click elsewhere or the hiding of its window.</summary>
public sealed class TextInput(Label label) : Selectable, IUpdate
{
    private const string Caret = "|";

    private bool showsCaret;

    public event Action<string>? Submitted;

    /// <summary>Active while the field is empty and has not got the keyboard.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; init; } = 200;

    public string Text
    {
        get;
        set
        {
            field = value.Length > MaxLength ? value[..MaxLength] : value;
            Show();
        }
    } = "";

    public bool IsFocused => UserInterface.Current.Focused == this;

    public void Focus() => UserInterface.Current.Focused = this;

    public void Update()
    {
        // A window may close by a key of its own, and a hidden field would go on taking what the player types, steering too.
        if (IsFocused && UserInterface.Current.Locate(Owner) is not { Interactable: true, Alpha: > 0f }) LetGo();
        if (IsFocused) Type(Input.Current);
        if (showsCaret != IsFocused) Show();
    }

    internal override void OnClick() => Focus();

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused) LetGo();
    }

    private static void LetGo() => UserInterface.Current.Focused = null;

    private void Type(Input input)
    {
        if (input.Text.Length > 0) Text += input.Text;
        if (input.WasPressed(Key.Backspace) && Text.Length > 0) Text = Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        if (input.WasPressed(Key.Enter) || input.WasPressed(Key.Back)) LetGo();
        if (input.WasPressed(Key.Enter)) Submitted?.Invoke(Text);
    }

    private void Show()
    {
        showsCaret = IsFocused;
        label.Text = showsCaret ? Text + Caret : Text;
        Placeholder?.SetActive(!showsCaret && Text.Length == 0);
    }
}
