namespace Ropewake.Engine.Ui;

/// <summary>
/// The root of a tree of interface elements. It covers the screen and is always at least 540 × 720 units, so one layout
/// serves wide and tall windows. The world position of anything under it is its place on the screen, in pixels.
/// </summary>
public class Canvas(int sortOrder = 0) : Widget
{
    public static readonly Vector2 LeastSize = new(540f, 720f);

    /// <summary>Higher canvases are drawn over lower ones and meet the pointer first.</summary>
    public int SortOrder { get; } = sortOrder;

    /// <summary>The camera that world canvases are seen through; the current one when empty.</summary>
    public Camera? WorldCamera { get; set => ChangeSurveyed(ref field, value); }

    /// <summary>Pixels to a unit, which all canvases share.</summary>
    public static float ScreenScale => Math.Min(Screen.Current.Size.X / LeastSize.X, Screen.Current.Size.Y / LeastSize.Y);

    public float ScaleFactor => ScreenScale;

    internal virtual void LayOut()
    {
        var (screen, scale) = (Screen.Current.Size, ScaleFactor);
        Owner.LocalPosition = new Vector3(screen / 2f, 0f);
        Owner.LocalScale = new Vector3(scale);
        Rect.Arrange(screen / scale);
    }

    /// <summary>From the canvas's units to pixels; false when it is out of sight.</summary>
    internal virtual bool TryProject(out Matrix3x2 toScreen)
    {
        toScreen = Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(Screen.Current.Size / 2f);
        return true;
    }

    protected override void OnEnable()
    {
        UserInterface.Current.Add(this);
        LayOut();
    }

    protected override void OnDisable() => UserInterface.Current.Remove(this);
}

/// <summary>Disabling it lets the pointer pass through everything on and under its object.</summary>
public sealed class CanvasRaycaster : Widget;
