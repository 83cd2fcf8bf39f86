namespace Ropewake.Engine.Ui;

/// <summary>A behaviour that belongs to a rectangle of the interface.</summary>
public abstract class Widget : Behaviour
{
    public UiRect Rect => field ??= Owner.Rect();

    protected override void OnEnable() => Rect.Invalidate();

    protected override void OnDisable() => Rect.Invalidate();

    /// <summary>Sets a property that the layout depends on, and tells whether that changed it.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        if (Owner is not null) Rect.Invalidate();
        return true;
    }

    /// <summary>Sets a property that changes what a survey of the interface finds, though not the layout.</summary>
    protected static void ChangeSurveyed<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        UserInterface.Touch();
    }
}
