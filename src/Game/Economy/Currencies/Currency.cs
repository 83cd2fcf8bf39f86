namespace Ropewake.Game.Economy;

/// <summary>The kinds of currency, and the two tables of them that the whole game shares.</summary>
public static class Currency
{
    /// <summary>Saves hold the numbers, so they never change.</summary>
    public enum Type
    {
        Money = 0, Fertilizer, Caviar,
        SpecialFish1 = 3, SpecialFish2, SpecialFish3, SpecialFish4, SpecialFish5, SpecialFish6, SpecialFish7,
        MiniCaviar = 10, HardCurrency, KeyMoney, KeyCaviar, KeySpecialFish, SnowFlake,
        Metall1 = 16, Metall2, Metall3, Metall4, Metall5, Metall6, Metall7,
        BoneMinion = 23, BoneBoss, OctopusBossKey, BrushWood,
        Quest_1 = 101, Quest_2, Quest_3, Quest_4, Quest_5, Quest_6, Quest_7, Quest_8, Quest_9, Quest_10,
        QuestReward_1 = 111, QuestReward_2, QuestReward_3, QuestReward_4, QuestReward_5,
        QuestReward_6 = 116, QuestReward_7, QuestReward_8, QuestReward_9, QuestReward_10,
        Quest_11 = 121,
        WinterZone = 150,
        ChristmasBall = 200, ValentineHeart,
    }

    /// <summary>The wallet.</summary>
    public static CurrencyVariable currencies
    {
        get => Variables.instance.currency;
        set => Variables.instance.currency = value;
    }

    /// <summary>The catch on board, which a sale empties into the wallet.</summary>
    public static CurrencyVariable onBoatCurrencies
    {
        get => Variables.instance.onBoatCurrency;
        set => Variables.instance.onBoatCurrency = value;
    }
}
