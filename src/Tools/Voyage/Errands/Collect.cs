namespace Ropewake.Tools.Voyages;

/// <summary>Empties the bank or a mine when what it holds is worth the trip.</summary>
internal sealed class Collect(Skipper skipper) : Errand(skipper)
{
    private readonly Vector3 bank = SeaMap.Site(BankWindow.Name).Position.AtHeight();
    private readonly Filter mines = Filter.Of<MineComponent>();

    public override bool TryRun()
    {
        if (TryEmpty(BankWindow.Name, bank, new Cost(Currency.Type.Money, Game.Assets.Bank.Content.Value))) return true;
        foreach (var entity in mines)
        {
            ref var mine = ref entity.Get<MineComponent>();
            var hoard = new Cost(mine.mineCurrencyType, mine.currentValue);
            if (mine.transform.Scale.X > 0f && TryEmpty("mine-collect", mine.transform.Position, hoard)) return true;
        }

        return false;
    }

    private bool TryEmpty(string name, Vector3 building, Cost hoard)
    {
        if (!IsTimeToCallAt(building) || Budget.WorthOf(hoard) < MinutesToCallAt(building)) return false;
        if (!CallAt(building, $"collecting {hoard.type}") || !Pilot.Press("Collect")) return true;

        Log.Use(name);
        BuyAt(building);
        return true;
    }
}
