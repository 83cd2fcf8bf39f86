namespace Ropewake.Content.Windows;

public static class StatsWindow
{
    public const string Name = "stats";

    private const float TextSize = 26f;

    /// <summary>One for each line of the text.</summary>
    private static readonly Sprite?[] LineIcons =
    [
        Icons.Of(StatType.power), Icons.Of(StatType.health), Icons.OfAttribute(nameof(Attributes.hullRegen)),
        Icons.Of(StatType.cargo), Icons.Of(StatType.radius), Icons.Of(StatType.speed),
        null,
        Icons.OfAttribute(nameof(Attributes.permanentBoosterResources)), Icons.OfAttribute(nameof(Attributes.permanentBoosterExp)),
    ];

    public static void AddTo(Kit ui)
    {
        // The icons are the text's own, so that they stay on their lines however far it shrinks.
        var text = ui.LightText(out var label, TextSize).Aligned(Anchor.Left).Flexible();
        label.LineMarks = LineIcons;
        var window = ui.Card(Name, ui.Header(Icons.Stats, "Your Boat"), ui.NavyRow(text));

        var stats = window.Add(new UIStats(label) { Enabled = false });
        ui.Windows.AddChild(window.With(new BehavioursFromCanvasGroupSwitcher([window.Get<CanvasGroup>()], [stats])));
        ui.Hud.RightEdge.AddChild(ui.Opener(Name, Icons.Stats));
    }
}
