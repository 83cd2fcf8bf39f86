namespace Ropewake.Content.Prefabs;

/// <summary>
/// Keeps what floats over a tight school readable: bars stack downwards, a price shows only where it has room, and pop-ups
/// climb clear of both before they fade. It moves inner parts only, and leaves their holders to the rules.
/// </summary>
internal sealed class FishLabels : Behaviour, ILateUpdate
{
    private const float Gap = 1f;
    private const float GlidePerSecond = 18f;
    private const float FadeFrom = 0.7f;
    private const float FadeUntil = 1f;

    private readonly List<Bar> bars = [];
    private readonly List<PopUp> popUps = [];
    private readonly List<Rect> taken = [];

    private static float Glide => Scalar.Clamp01(GlidePerSecond * Time.RealDelta);

    public void AddBar(SceneObject gauge, SceneObject prices) =>
        bars.Add(new Bar(gauge.Rect(), prices.Rect(), prices.Add(new CanvasGroup(true))));

    /// <param name="holder">Scaled to nothing while the pop-up is free.</param>
    public void AddPopUp(SceneObject holder, SceneObject content) =>
        popUps.Add(new PopUp(holder, content.Rect(), content.Add(new CanvasGroup(true)), content.Rect().AnchoredPosition.Y));

    public void LateUpdate()
    {
        taken.Clear();
        foreach (var bar in bars) Place(bar);
        foreach (var popUp in popUps) Place(popUp);
    }

    private static Vector2 PlaceOf(SceneObject part) => part.Position.AsVector2() / Canvas.ScreenScale;

    private static Rect Around(Vector2 centre, Vector2 size) => Rect.Between(centre - size / 2f, centre + size / 2f);

    private void Place(Bar bar)
    {
        // The rules hide a bar by switching its parts off.
        if (!bar.Prices.Owner.ActiveSelf) return;

        var gauge = Around(PlaceOf(bar.Gauge.Owner.Parent!), bar.Gauge.Bounds.Size);
        var size = bar.Prices.Bounds.Size;
        var prices = Around(gauge.Centre + Vector2.UnitY * ((gauge.Height + size.Y) / 2f + Gap), size);
        var hasRoom = Obstacle(gauge) is null && Obstacle(prices) is null;
        if (hasRoom) taken.Add(prices);

        bar.PriceGroup.Alpha = hasRoom ? 1f : 0f;
        bar.Gauge.AnchoredPosition = Vector2.Lerp(bar.Gauge.AnchoredPosition, Vector2.UnitY * Claim(gauge, upwards: false), Glide);
    }

    private void Place(PopUp popUp)
    {
        if (popUp.Holder.LocalScale == Vector3.Zero)
        {
            (popUp.Age, popUp.Height) = (0f, popUp.UsualHeight);
            return;
        }

        var isNew = popUp.Age == 0f;
        popUp.Age += Time.Delta;
        popUp.Height += Claim(Around(PlaceOf(popUp.Holder) + Vector2.UnitY * popUp.Height, popUp.Content.PreferredSize), upwards: true);
        popUp.Content.AnchoredPosition = Vector2.Lerp(popUp.Content.AnchoredPosition, Vector2.UnitY * popUp.Height, isNew ? 1f : Glide);
        popUp.Group.Alpha = Scalar.InverseLerp(FadeUntil, FadeFrom, popUp.Age);
    }

    /// <summary>Takes the first free place above or below the wanted one, and tells how far up that is.</summary>
    private float Claim(Rect wanted, bool upwards)
    {
        var place = wanted;
        while (Obstacle(place) is { } other) place = place with { Y = upwards ? other.Max.Y + Gap : other.Y - place.Height - Gap };
        taken.Add(place);
        return place.Y - wanted.Y;
    }

    private Rect? Obstacle(Rect place)
    {
        foreach (var other in taken)
            if (other.Overlaps(place)) return other;
        return null;
    }

    private sealed record Bar(UiRect Gauge, UiRect Prices, CanvasGroup PriceGroup);

    private sealed record PopUp(SceneObject Holder, UiRect Content, CanvasGroup Group, float UsualHeight)
    {
        public float Age { get; set; }
        public float Height { get; set; } = UsualHeight;
    }
}
