namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    private const int MostWheelTurns = 100;

    /// <summary>As shares of the screen. Signs and the unfolded quest list may cover some of them.</summary>
    private static readonly Vector2[] GrabPoints = [new(0.35f, 0.5f), new(0.35f, 0.35f), new(0.35f, 0.65f), new(0.55f, 0.22f)];

    private (Run Run, Joystick? Stick)? knownStick;

    public Joystick? Stick =>
        (knownStick = knownStick?.Run == Run ? knownStick : (Run, Assets.Ui.Root.FindInChildren<Joystick>())).Value.Stick;

    /// <summary>The buttons and toggles that are shown and switched on, even if covered or scrolled away; the front one last.</summary>
    public List<Selectable> VisibleButtons() =>
    [
        .. from placement in Run.Interface.Survey().ToArray()
           where placement is { Interactable: true, BlocksRaycasts: true }
           let control = placement.Element.Owner.Find<Selectable>()
           where control is { Enabled: true, Interactable: true } and (Button or Toggle or TextInput)
           select control,
    ];

    /// <summary>The texts that are shown, tags included.</summary>
    public List<string> VisibleTexts() =>
    [
        .. from placement in Run.Interface.Survey().ToArray()
           let label = placement.Element.Owner.Find<Label>()
           where label is { Enabled: true, Alpha: > 0f, Text.Length: > 0 }
           select label.ShownText,
    ];

    /// <summary>The front visible button of that name; in "mine/close", "mine" is the name of any of its parents.</summary>
    public Selectable? FindButton(string path) => VisibleButtons().FindLast(button => Matches(button.Owner, path.Split('/')));

    public void Press(string path) => Press(FindButton(path) ?? throw new InvalidOperationException(
        $"No button '{path}' is visible, only: {string.Join(", ", VisibleButtons().Select(button => button.Owner.Name))}."));

    /// <summary>Scrolls a button into view and clicks it with the pointer.</summary>
    public void Press(Selectable button)
    {
        if (!TryPress(button)) throw new InvalidOperationException($"'{button.Owner}' is hidden, covered or off the screen.");
    }

    public bool TryPress(string path) => FindButton(path) is { } button && TryPress(button);

    public bool TryPress(Selectable button)
    {
        ScrollTo(button.Owner);
        if (Run.Interface.Locate(button.Owner) is not { ScreenBounds.Centre: var point }) return false;

        List<Placement> hits = [];
        Run.Interface.RaycastAll(point, hits);
        if (hits is not [var front, ..] || front.Element.Owner.FindInParents<Selectable>() != button) return false;

        Tap(point);
        return true;
    }

    /// <summary>Clicks at a point of the screen, in pixels.</summary>
    public void Tap(Vector2 point)
    {
        Run.Input.ReportPointer(point, held: true);
        Step();
        Run.Input.ReportPointer(point, held: false);
        Step();
    }

    /// <summary>Pushes the stick by dragging the sea, until <see cref="ReleaseJoystick"/>. False if it is locked or covered.</summary>
    public bool HoldJoystick(Vector2 direction)
    {
        if (Stick is not { IsRunning: true } stick) return false;
        if (!Run.Interface.Pointer.HoldsTheWorld && !GrabTheSea()) return false;

        var pull = (direction.LimitedTo(1f) - stick.Direction) * stick.Reach * stick.Owner.Scale.X;
        Run.Input.ReportPointer(Run.Input.Pointer + pull, held: true);
        return true;
    }

    /// <summary>Stops the boat without letting go of the sea.</summary>
    public void CentreJoystick()
    {
        if (Run.Interface.Pointer.HoldsTheWorld) HoldJoystick(Vector2.Zero);
    }

    public void ReleaseJoystick() => Run.Input.ReportPointer(Run.Input.Pointer, held: false);

    public void PressKey(Key key)
    {
        Run.Input.ReportKey(key, held: true);
        Step();
        Run.Input.ReportKey(key, held: false);
    }

    private static bool Matches(SceneObject element, ReadOnlySpan<string> names)
    {
        if (element.Name != names[^1]) return false;
        for (var holder = element; holder is not null && !names.IsEmpty; holder = holder.Parent)
            if (holder.Name == names[^1]) names = names[..^1];
        return names.IsEmpty;
    }

    private bool GrabTheSea()
    {
        List<Placement> hits = [];
        foreach (var share in GrabPoints)
        {
            var point = Run.Screen.Size * share;
            Run.Interface.RaycastAll(point, hits);
            if (hits.Count > 0) continue;

            Run.Input.ReportPointer(point, held: true);
            Step();
            return true;
        }

        return false;
    }

    private void ScrollTo(SceneObject element)
    {
        if (Run.Input.PointerHeld)
        {
            ReleaseJoystick();
            Step();
        }

        if (element.FindInParents<ScrollView>() is null) return;
        for (var turns = 0; turns < MostWheelTurns; turns++)
        {
            if (Run.Interface.Locate(element) is not { } placement || placement.Clip.Contains(placement.ScreenBounds.Centre)) return;

            var away = placement.ScreenBounds.Centre - placement.Clip.Centre;
            Run.Input.ReportPointer(placement.Clip.Centre, held: false);
            Run.Input.ReportWheel(Math.Sign(away.Y));
            Wait(0.5f);
        }
    }
}
