namespace Ropewake.Content.Models;

/// <summary>
/// The signs over a giver's head: about 5 tall from y = 0, leaning back to be read from +z and above. They bob with their sway.
/// </summary>
public static class QuestMarkerModels
{
    public static Mesh Offer { get; } = Sign(Shape.Lathe(6, (0.4f, 1.7f), (0.85f, 4.5f), (0.5f, 5f)), Palette.Yellow);
    public static Mesh Waiting { get; } = Sign(Hook(), Palette.Silver);
    public static Mesh Ready { get; } = Sign(Hook(), Palette.Yellow);

    private static Shape Hook() =>
        Shape.Tube(0.48f, 0.52f, 6, new(0f, 1.6f, 0f), new(-0.1f, 2.4f, 0f), new(-1f, 3.1f, 0f), new(-1.2f, 4f, 0f),
        new(-0.6f, 4.75f, 0f), new(0.4f, 4.8f, 0f), new(1.1f, 4.3f, 0f), new(1.25f, 3.7f, 0f));

    private static Mesh Sign(Shape stroke, Color color) =>
        (stroke + Shape.Ball(0.65f, 6, 4).Move(0f, 0.6f, 0f)).Paint(color).Glow(0.65f).TurnX(-35f).Sway(_ => Vector3.UnitY * 0.4f).Build();
}
