using System.Runtime.InteropServices;

namespace Ropewake.Engine.Ui;

/// <summary>A run's canvases: what they show, and what lies under the pointer.</summary>
public sealed class UserInterface
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Placement> shown = [];

    public static UserInterface Current => Run.Current.Interface;

    public PointerRouter Pointer { get; } = new();

    /// <summary>The text input that has the keyboard.</summary>
    public TextInput? Focused { get; internal set; }

    /// <summary>
    /// Whether the keys are meant for something other than the world: a text input has them, or the pointer cannot reach the
    /// world anywhere, since something that takes it covers the whole screen. Every window's backdrop and every curtain does so;
    /// the heads-up buttons do not. It surveys the interface, so ask only when a key is held.
    /// </summary>
    public bool HoldsTheKeys => Focused is not null || IsCovered();

    /// <summary>Everything that can be seen, from the back to the front. Valid until the next call of any method here.</summary>
    public ReadOnlySpan<Placement> Survey()
    {
        LayOut();
        shown.Clear();
        var screen = Rect.Between(Vector2.Zero, Screen.Current.Size);
        foreach (var canvas in canvases)
            if (canvas.Rect.IsVisible && canvas.TryProject(out var toScreen)) Place(new Placement(canvas.Rect, toScreen, screen));
        return CollectionsMarshal.AsSpan(shown);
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
        var place = canvases.Count;
        while (place > 0 && canvases[place - 1].SortOrder > canvas.SortOrder) place--;
        canvases.Insert(place, canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    private bool IsCovered()
    {
        // A rectangle stays a parallelogram on the screen, so one that holds the four corner pixels holds every pixel between.
        var (low, high) = (new Vector2(0.5f), Screen.Current.Size - new Vector2(0.5f));
        foreach (ref readonly var placement in Survey())
        {
            if (placement.BlocksRaycasts && placement.Contains(low) && placement.Contains(high)
                && placement.Contains(new Vector2(low.X, high.Y)) && placement.Contains(new Vector2(high.X, low.Y))
                && TakesPointer(placement.Element.Owner))
                return true;
        }

        return false;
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

    private static void Inherit(ref Placement placement)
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
                    control.ShowState(ref placement);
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
        foreach (var child in placement.Element.Children)
            if (child.IsVisible) Place(placement with { Element = child, ToScreen = ToParent(child.Owner) * placement.ToScreen });
    }
}
