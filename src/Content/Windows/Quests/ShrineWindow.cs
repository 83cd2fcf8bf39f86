namespace Ropewake.Content.Windows;

/// <summary>Where the bone boss's weaknesses are bought, with what there is to know about landing it.</summary>
public static class ShrineWindow
{
    public const string Name = "shrine";
    public const string Title = "Bone Shrine";

    private const string Legend =
        "Old Marrow lurks south-west of here. Catch his Rattlefins, sell them at the base and offer their bones to weaken him.";

    private const string Caution = "The offerings are used up when he is caught.";

    /// <returns>What makes its rows. It has to start after the table of attributes, and so after the whole interface.</returns>
    public static WeaknessesWindow AddTo(Kit ui, WeaknessesChannel channel, CurrencyVariable wallet)
    {
        var legend = ui.SandRow(
            ui.Icon(Currencies.Icon(Currency.Type.BoneBoss), 76f),
            ui.Paragraph(Legend, 17f).Aligned(Anchor.Left).Flexible());
        var rows = ui.Column();
        ui.Windows.AddChild(ui.Card(Name,
            ui.Header(Icons.Skull, Title),
            legend,
            ui.Purse(wallet, Currency.Type.BoneMinion),
            rows,
            ui.Paragraph(Caution, Theme.SmallText).Inked(Theme.Slate)));
        return new WeaknessesWindow(rows, () => ui.UpgradeRow(out _), channel, Icons.OfAttribute);
    }
}
