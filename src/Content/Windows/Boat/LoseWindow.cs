namespace Ropewake.Content.Windows;

/// <summary>Shown when the boat has sunk. The only way out of it is to sail again.</summary>
public static class LoseWindow
{
    public static SceneObject Create(Kit ui, GlobalEvent revive) => ui.Card(BoatHealthSystem.LoseWindow,
        ui.Header(Icons.Warning, "Shipwrecked!", closable: false),
        ui.Icon(Icons.Wreck, 190f),
        ui.Paragraph("The catch went down with the boat, but the crew is safe and so is all that you have sold."),
        ui.SandRow(ui.Icon(Icons.Of(StatType.health)),
            ui.Paragraph("Selling at a base repairs the hull.", 18f).Aligned(Anchor.Left).Flexible()),
        ui.Opens("", ui.Primary("Sail again", out _, Icons.Anchor)).OnClick(() =>
        {
            revive.Publish();
            Audio.instance.Play(Sounds.Revive);
        }));
}
