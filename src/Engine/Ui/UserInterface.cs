using System.Runtime.InteropServices;

namespace Ropewake.Engine.Ui;

/// <summary>A run's canvases: what they show, and what lies under the pointer.</summary>
public sealed class UserInterface
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Placement> shown = [];

    private readonly List<Sight> viewers = [];

    // Counts whatever may change what a survey would find. While it stands still, and the cameras that signs are seen through
    // have not moved, the last survey still tells whether the screen is covered, so a frame that holds a key needs no survey
    // of its own when the window has painted.
    private long changes = 1;
    private long surveyedAt;
    private Vector2 surveyedFor;
    private bool swelling;
    private bool covered;
    private Camera? surveyedCamera;

    public static UserInterface Current => Run.Current.Interface;

    public PointerRouter Pointer { get; } = new();

    /// <summary>The text input that has the keyboard.</summary>
    public TextInput? Focused { get; internal set; }

    /// <summary>
    /// Whether the keys are meant for something other than the world: a text input has them, or the pointer cannot reach the
    /// world anywhere, since something that takes it covers the whole screen. Every window's backdrop and every curtain does so;
    /// the heads-up buttons do not. The screen's canvases are surveyed for it only when something in them has changed.
    /// </summary>
    public bool HoldsTheKeys => Focused is not null || IsCovered();

    /// <summary>Everything that can be seen, from the back to the front. Valid until the next call of any method here.</summary>
    public ReadOnlySpan<Placement> Survey()
    {
        LayOut();
        (swelling, covered) = (false, false);
        shown.Clear();
        viewers.Clear();
        var screen = Rect.Between(Vector2.Zero, Screen.Current.Size);
        foreach (var canvas in canvases)
        {
            if (!canvas.Rect.IsVisible) continue;
            if (canvas is WorldCanvas { Viewer: { } viewer } && !viewers.Contains(new Sight(viewer))) viewers.Add(new Sight(viewer));
            if (canvas.TryProject(out var toScreen)) Place(new Placement(canvas.Rect, toScreen, screen));
        }

        // Counted after the layout, which moves what it lays out. A control that swells is larger a moment later.
        (surveyedAt, surveyedFor, surveyedCamera) = (swelling ? 0 : changes, Screen.Current.Size, Run.Current.Visuals.Camera);
        return CollectionsMarshal.AsSpan(shown);
    }

    /// <summary>Tells the run's interface that something that a survey would find may have changed.</summary>
    internal static void Touch()
    {
        if (Run.Live is { } run) run.Interface.changes++;
    }

    public void Paint(IPainter painter)
    {
        foreach (ref readonly var placement in Survey())
            foreach (var behaviour in placement.Element.Owner.Behaviours)
                if (behaviour is Graphic { Enabled: true } graphic) graphic.Paint(painter, placement);
    }

    /// <summary>Fills <paramref name="hits"/> with every element that takes the pointer at a pixel, front first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<Placement> hits)
    {
        hits.Clear();
        var all = Survey();
        for (var i = all.Length - 1; i >= 0; i--)
            if (all[i].BlocksRaycasts && TakesPointer(all[i].Element.Owner) && all[i].Contains(screenPoint)) hits.Add(all[i]);
    }

    /// <summary>Where an object of the interface appears; null when it is hidden.</summary>
    public Placement? Locate(SceneObject element)
    {
        foreach (ref readonly var placement in Survey())
            if (placement.Element.Owner == element) return placement;
        return null;
    }

    /// <summary>Brings every rectangle up to date. Each frame ends with this; call it to read a size that has only just changed.</summary>
    public void LayOut()
    {
        foreach (var canvas in canvases) canvas.LayOut();
    }

    internal void Add(Canvas canvas)
    {
        Touch();
        var place = canvases.Count;
        while (place > 0 && canvases[place - 1].SortOrder > canvas.SortOrder) place--;
        canvases.Insert(place, canvas);
    }

    internal void Remove(Canvas canvas)
    {
        Touch();
        canvases.Remove(canvas);
    }

    private bool IsCovered()
    {
        var still = surveyedAt == changes && surveyedFor == Screen.Current.Size && surveyedCamera == Run.Current.Visuals.Camera;
        if (!still || !AllStill(viewers)) Survey();
        return covered;
    }

    private static bool AllStill(List<Sight> viewers)
    {
        foreach (var sight in viewers)
            if (sight != new Sight(sight.Camera)) return false;
        return true;
    }

    private static bool Covers(in Placement placement)
    {
        // A rectangle stays a parallelogram on the screen, so one that holds the four corner pixels holds every pixel between.
        var (low, high) = (new Vector2(0.5f), Screen.Current.Size - new Vector2(0.5f));
        if (!placement.BlocksRaycasts || !placement.Clip.Contains(low) || !placement.Clip.Contains(high)) return false;
        if (!Matrix3x2.Invert(placement.ToScreen, out var back)) return false;

        var bounds = placement.Element.Bounds;
        return bounds.Contains(Vector2.Transform(low, back)) && bounds.Contains(Vector2.Transform(high, back))
            && bounds.Contains(Vector2.Transform(new Vector2(low.X, high.Y), back))
            && bounds.Contains(Vector2.Transform(new Vector2(high.X, low.Y), back))
            && TakesPointer(placement.Element.Owner);
    }

    private static bool TakesPointer(SceneObject element)
    {
        foreach (var behaviour in element.Behaviours)
            if (behaviour.Enabled && behaviour is Graphic { RaycastTarget: true } or Selectable { IsGauge: false } or ScrollView)
                return true;
        return false;
    }

    private static Matrix3x2 ToParent(SceneObject element)
    {
        var right = Vector3.UnitX.Rotated(element.LocalRotation) * element.LocalScale.X;
        var up = Vector3.UnitY.Rotated(element.LocalRotation) * element.LocalScale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, element.LocalPosition.X, element.LocalPosition.Y);
    }

    private void Inherit(ref Placement placement)
    {
        foreach (var behaviour in placement.Element.Owner.Behaviours)
        {
            switch (behaviour)
            {
                case CanvasRaycaster { Enabled: false }:
                    placement.BlocksRaycasts = false;
                    break;
                case CanvasGroup { Enabled: true } group:
                    placement.Alpha *= group.Alpha;
                    placement.Interactable &= group.Interactable;
                    placement.BlocksRaycasts &= group.BlocksRaycasts;
                    break;
                case Selectable { Enabled: true } control:
                    swelling |= control.ShowState(ref placement);
                    break;
                case RectMask { Enabled: true }:
                    var bounds = placement.ScreenBounds;
                    var min = Vector2.Max(bounds.Min, placement.Clip.Min);
                    placement.Clip = Rect.Between(min, Vector2.Max(min, Vector2.Min(bounds.Max, placement.Clip.Max)));
                    break;
            }
        }
    }

    private void Place(Placement placement)
    {
        if (placement.ToScreen.GetDeterminant() == 0f) return;

        Inherit(ref placement);
        shown.Add(placement);
        covered = covered || Covers(placement);
        foreach (var child in placement.Element.Children)
            if (child.IsVisible) Place(placement with { Element = child, ToScreen = ToParent(child.Owner) * placement.ToScreen });
    }

    /// <summary>All that a sign's place on the screen takes from the camera that it is seen through.</summary>
    private readonly record struct Sight(Camera Camera, int Placement, float FieldOfView, float NarrowestView, float Near, float Far)
    {
        public Sight(Camera camera)
            : this(camera, camera.Owner.PlacementVersion, camera.FieldOfView, camera.NarrowestView, camera.Near, camera.Far) { }
    }
}
