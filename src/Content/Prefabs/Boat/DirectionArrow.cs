namespace Ropewake.Content.Prefabs;

/// <summary>An arrow that circles the boat, with an icon and the distance to what it points at.</summary>
public static class DirectionArrow
{
    private static readonly Mesh Head = BuildHead();

    public static SceneObject ToBase(Kit ui) => Create(ui, Palette.Gold, Icons.Anchor, reach: 19f).With(new BaseMarkerProvider());

    /// <summary>Add the provider of the marker by which its system finds it.</summary>
    /// <param name="reach">How far from the boat it lies.</param>
    public static SceneObject Create(Kit ui, Color color, Sprite icon, float reach)
    {
        var head = new SceneObject("Head").With(new MeshRenderer(Head) { Tint = color, CastsShadow = false });
        var row = ui.Panel(Theme.Pill, Theme.Cream).With(new RowLayout(2f) { Padding = new Insets(4f, 1f, 9f, 1f) }, new WorldCanvas())
            .With(ui.Icon(icon, 22f), ui.Text(out var distance, 15f)).Grouped(out var group);
        row.Rect().Pivot = Anchor.Top;
        var arrow = new SceneObject("Direction arrow").With(head, row);
        return arrow.With(new GPSProvider(new(arrow, group, distance)), new Escort(head, group, reach));
    }

    private static Mesh BuildHead()
    {
        var outline = Shape.Extrude(0.6f, (0f, 2.8f), (2.6f, -1.6f), (0f, -0.5f), (-2.6f, -1.6f));
        var rim = outline.Scale(1.28f, 0.6f, 1.28f).Move(0f, -0.1f, -0.05f).Paint(Palette.DarkStone);
        return (outline.Paint(Color.White) + rim).Glow(0.5f).Build();
    }

    /// <summary>Keeps the arrow on the boat and shows its head with its sign. It beckons while the hold is full.</summary>
    private sealed class Escort(SceneObject head, CanvasGroup sign, float reach) : Behaviour, ILateUpdate
    {
        /// <summary>
        /// From the middle of the head at its full size to the top of the sign, which always hangs under it on the screen.
        /// </summary>
        private const float SignDrop = 4f;

        /// <summary>
        /// The head is drawn this share of the way to the camera, and that much smaller, so that no shore or palm hides it.
        /// </summary>
        private const float Lift = 0.3f;

        private readonly Filter boats = Filter.Of<BoatComponent>();

        public void LateUpdate()
        {
            ref var boat = ref boats.First.Get<BoatComponent>();
            Owner.Position = boat.transform.Position;
            head.SetActive(sign.Alpha > 0f);
            var urgency = boat.barrels.LocalScale.X;
            var (size, beckoning) = (0.7f + 0.5f * urgency, urgency * MathF.Sin((float)(Time.Elapsed % MathF.Tau) * 7f));
            var place = Owner.Position + new Vector3(0f, 1f, reach).Rotated(Owner.Rotation);
            head.Position = Vector3.Lerp(place + Owner.Forward * beckoning, MainCamera.Get.Owner.Position, Lift);
            head.LocalScale = new Vector3(size * (1f - Lift));
            sign.Owner.Position = place - Vector3.UnitZ * (SignDrop * size);
        }
    }
}
