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
        Stat("Power", BoatStats.GetPower()),
        Stat("Hull", BoatStats.GetHealth()),
        Stat("Regeneration", BoatStats.GetRegen()),
        Stat("Stomach", BoatStats.GetCargo()),
        Stat("Reach", BoatStats.GetRadius()),
        Stat("Speed", BoatStats.GetSpeed()),
        "",
        Multiplier("Resource multiplier", Attributes.instance.permanentBoosterResources),
        Multiplier("Exp multiplier", Attributes.instance.permanentBoosterExp));

    protected override void OnEnable() => Refresh();

    // The same names as the shop's rows, so that a stat is known for the one that an upgrade raises.
    private static string Stat(string name, float value) => $"{Translator.Translate(name)}: {value.Format()}";

    private static string Multiplier(string name, Attribute booster) =>
        $"{Translator.Translate(name)}: x{BoatStats.Factor(booster.value).Format()}";
}
