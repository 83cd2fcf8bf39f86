namespace Ropewake.Game.Economy;

/// <summary>Writes the shop's first prices, and hides its button from a player who has never sold anything.</summary>
public sealed class ShopInitializer : Initializer
{
    /// <summary>The store holds 1 under it from the first sale on.</summary>
    public const string FirstSaleKey = "shopTutorial";

    private readonly Filter menus = Filter.Of<ShopWindowComponent>();
    private readonly Filter itemRows = Filter.Of<ShopItemComponent>();
    private readonly Filter statRows = Filter.Of<ShopStatComponent>();
    private readonly Filter buttons = Filter.Of<ShopBtnMarker>().With<BtnComponent>();

    public override void OnInitialize()
    {
        var alarmMark = menus.First.Get<ShopWindowComponent>().alarmMark;
        foreach (var entity in itemRows)
        {
            entity.Add<InitializedMarker>();
            if (entity.Get<ShopItemComponent>().ShowOffer()) alarmMark.SetActive(true);
        }

        foreach (var entity in statRows)
        {
            entity.Add<InitializedMarker>();
            var row = entity.Get<ShopStatComponent>();
            if (!row.ShowOffer()) continue;
            Log.Info($"money = {Balance.GetMoneyPrice(row.type)}");
            alarmMark.SetActive(true);
        }

        if (Store.Current.GetInt(FirstSaleKey) == 0) buttons.First.Get<BtnComponent>().Hide();
    }
}
