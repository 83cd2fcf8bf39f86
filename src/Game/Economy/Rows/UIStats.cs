/*
 * Writes the boat's stats and its two booster multipliers, translated, into a single label.
 * OnEnable fills the label at once, and Update rebuilds it on every 60th frame, because nothing
 * here subscribes to changes in the stats.
 */
namespace Ropewake.Game.Economy;

/// <summary>The boat's final stats as one block of text. Enable it only while its window shows.</summary>
public sealed class UIStats(Label statsText) : Behaviour, IUpdate
{
    private const int FramesBetweenRefreshes = 60;

    public void Update()
    {
        if (Time.Frame % FramesBetweenRefreshes == 0) Refresh();
    }

    public void Refresh() => statsText.Text = string.Join('\n',
        Stat("Attack power", BoatStats.GetPower()),
        Stat("Max hit points", BoatStats.GetHealth()),
        Stat("Regeneration", BoatStats.GetRegen()),
        Stat("Stomach", BoatStats.GetCargo()),
        Stat("Radius", BoatStats.GetRadius()),
        Stat("Speed", BoatStats.GetSpeed()),
        "",
        Multiplier("Resource multiplier", Attributes.instance.permanentBoosterResources),
        Multiplier("Exp multiplier", Attributes.instance.permanentBoosterExp));

    protected override void OnEnable() => Refresh();

    private static string Stat(string name, float value) => $"{Translator.Translate(name)} = {value.Format()}";

    /// <summary>
    /// BoatStats.Factor turns the booster's value into the multiplier shown, so the text does not
    /// hold the attribute's raw value.
    /// </summary>
    private static string Multiplier(string name, Attribute booster) =>
        $"{Translator.Translate(name)} = x{BoatStats.Factor(booster.value).Format()}";
}
