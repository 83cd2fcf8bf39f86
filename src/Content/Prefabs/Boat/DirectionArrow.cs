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
        const float SignBeyondHead = 9.5f;
        var head = new SceneObject("Head").With(new MeshRenderer(Head) { Tint = color });
        var row = ui.Row(2f, ui.Icon(icon, 26f), ui.OutlinedText(out var distance, 17f)).With(new WorldCanvas()).Grouped(out var group);
        var arrow = new SceneObject("Direction arrow").With(head, row.At(new Vector3(0f, 1f, reach + SignBeyondHead)));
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
        private readonly Filter boats = Filter.Of<BoatComponent>();

        public void LateUpdate()
        {
            ref var boat = ref boats.First.Get<BoatComponent>();
            Owner.Position = boat.transform.Position;
            head.SetActive(sign.Alpha > 0f);
            var urgency = boat.barrels.LocalScale.X;
            head.LocalPosition = new Vector3(0f, 1f, reach + urgency * MathF.Sin((float)(Time.Elapsed % MathF.Tau) * 7f));
            head.LocalScale = new Vector3(0.7f + 0.5f * urgency);
        }
    }
}
