namespace Ropewake.Content.Windows;

/// <summary>The regions of the heads-up display. Each is a column that features add their parts to, in the order of the scene.</summary>
public sealed class Hud
{
    public const float BarWidth = 220f;

    private const float Margin = 14f;

    internal Hud(SceneObject layer)
    {
        Layer = layer;
        Area = layer.AddChild(new SceneObject("safe area").Stretched().With(new PinToSafeArea(), new Usher(this))).With(
            Region("left", Anchor.TopLeft, 14f).Anchored(Anchor.TopLeft, Margin, -Margin).With(Bars, LeftEdge),
            Currencies.Anchored(Anchor.TopRight, -Margin, -Margin),
            RightEdge.Anchored(Anchor.BottomRight, -Margin, Margin),
            BottomCentre.Anchored(Anchor.Bottom, 0f, Margin).AtMost(360f),
            Notices.Anchored(Anchor.Top));
    }

    /// <summary>The whole safe area, for what belongs in no region.</summary>
    public SceneObject Area { get; }

    /// <summary>Top left.</summary>
    public SceneObject Bars { get; } = Region("bars", Anchor.TopLeft, 4f);

    /// <summary>Buttons down the left edge, under the bars.</summary>
    public SceneObject LeftEdge { get; } = Region("left edge", Anchor.TopLeft, 10f);

    /// <summary>Top right.</summary>
    public SceneObject Currencies { get; } = Region("currencies", Anchor.TopRight, 5f);

    /// <summary>Buttons along the right edge, the last one in the bottom corner.</summary>
    public SceneObject RightEdge { get; } = Region("right edge", Anchor.BottomRight, 10f);

    public SceneObject BottomCentre { get; } = Region("bottom centre", Anchor.Bottom, 8f);

    /// <summary>Top centre.</summary>
    public SceneObject Notices { get; } = Region("notices", Anchor.Top, 8f);

    /// <summary>The panel that the first button of the left edge unfolds into.</summary>
    internal SceneObject? Drawer { private get; set; }

    internal SceneObject? OpenDrawer => Drawer is { ActiveSelf: true, Parent.ActiveSelf: true } ? Drawer : null;

    internal SceneObject Layer { get; }

    private static SceneObject Region(string name, Vector2 alignment, float spacing) =>
        new SceneObject(name).With(new ColumnLayout(spacing) { Alignment = alignment, Stretches = false });

    /// <summary>Keeps the regions out of each other's way, whatever the window's shape and however full they are.</summary>
    private sealed class Usher(Hud hud) : Widget, ILateUpdate
    {
        private const float WideNotice = 420f;
        private const float NarrowNotice = 260f;

        /// <summary>Between the left edge's buttons and the widest block of currencies.</summary>
        private const float NarrowNoticeShift = -50f;

        /// <summary>Between the left edge's widest pair of buttons and the right edge.</summary>
        private const float UnderBoatShift = 16f;

        private const float UnderBoatShare = 0.59f;

        /// <summary>In a lower window an open drawer would push the left edge's buttons into the corner below.</summary>
        private const float HeightForDrawer = 940f;

        private const float BesideButtons = 130f;

        public void LateUpdate()
        {
            if (hud.OpenDrawer is { } drawer) PlaceDrawer(drawer);
            PlaceNotices(hud.Notices.Rect());
            PlaceCurrencies(hud.Currencies.Rect(), hud.RightEdge.Rect().Bounds);
        }

        private void PlaceDrawer(SceneObject drawer)
        {
            var beside = Rect.Bounds.Height < HeightForDrawer;
            drawer.Rect().IgnoresLayout = beside;
            drawer.Rect().AnchorMin = drawer.Rect().AnchorMax = drawer.Rect().Pivot = Anchor.TopLeft;
            drawer.Rect().AnchoredPosition = new Vector2(beside ? BesideButtons : 0f, 0f);
        }

        private void PlaceNotices(UiRect notices)
        {
            var wide = Rect.Bounds.Width >= WideNotice + 2f * (BarWidth + 2f * Margin);
            var underTheBars = new Vector2(NarrowNoticeShift, -hud.Bars.Rect().Bounds.Height - 2f * Margin);
            var underTheBoat = new Vector2(UnderBoatShift, -Rect.Bounds.Height * UnderBoatShare);
            notices.MaxSize = notices.MaxSize with { X = wide ? WideNotice : NarrowNotice };
            notices.AnchoredPosition = wide ? new Vector2(0f, -Margin) : hud.OpenDrawer is null ? underTheBars : underTheBoat;
        }

        private void PlaceCurrencies(UiRect currencies, Rect buttons)
        {
            var meet = currencies.Bounds.Height + buttons.Height + 3f * Margin > Rect.Bounds.Height;
            currencies.AnchoredPosition = new Vector2(meet ? -buttons.Width - 2f * Margin : -Margin, -Margin);
        }
    }
}
