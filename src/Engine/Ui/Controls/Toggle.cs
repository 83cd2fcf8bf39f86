namespace Ropewake.Engine.Ui;

public sealed class Toggle(bool isOn = false) : Selectable
{
    private bool isOn = isOn;

    public event Action<bool>? ValueChanged;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            if (value) Group?.SetAllOff();
            SetWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool on)
    {
        isOn = on;
        Mark?.SetActive(on);
    }

    internal override void OnClick() => IsOn = !IsOn || Group is not null;

    protected override void OnCreate() => Mark?.SetActive(isOn);
}

/// <summary>Keeps at most one of its toggles on. The old one goes off before the new one comes on.</summary>
public sealed class ToggleGroup : Behaviour
{
    internal List<Toggle> Members { get; } = [];

    public void SetAllOff()
    {
        for (var i = 0; i < Members.Count; i++) Members[i].IsOn = false;
    }
}
