using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tools.Voyages;

/// <summary>Decides what to buy now and what to save up for, and from that what each currency is worth.</summary>
internal sealed class Budget(Harbour game, Grounds grounds, WishList wishes)
{
    private const int FramesBetweenEstimates = 30 * 60;

    /// <summary>Nobody saves for longer than this while there are other things to buy.</summary>
    private const float LongestSaving = 6f;

    /// <summary>So few minutes of income are spent even while saving up.</summary>
    private const float Trifle = 0.02f;

    // What a minute's income is worth. Money is worth at least its figure; the last is for what nothing is waiting for.
    private const float ExperienceNeed = 0.7f, QuestNeed = 2f, EventNeed = 0.5f, MoneyNeed = 0.6f, IdleNeed = 0.005f;

    private readonly Dictionary<Currency.Type, float> incomes = [], needs = [], left = [];
    private readonly Filter mines = Filter.Of<MineComponent>();
    private float experienceIncome;
    private int estimatedAt = -FramesBetweenEstimates;

    /// <summary>What can be paid and should be bought, the best bargain first.</summary>
    public List<Wish> Approved { get; } = [];

    public void Review()
    {
        grounds.Survey();
        if (Time.Frame - estimatedAt >= FramesBetweenEstimates) ForgetIncomes();
        Allot();
    }

    /// <summary>Goes down the wishes from the best bargain, and holds a currency back for the first one that is short of it.</summary>
    public void Allot()
    {
        Approved.Clear();
        needs.Clear();
        left.Clear();
        var bargains = wishes.All(IncomeOf).Select(wish => (Wish: wish, Merit: wish.Gain / Burden(wish.Price))).Where(it => it.Merit > 0f);
        float? bestUnpaid = null;
        foreach (var (wish, merit) in bargains.OrderByDescending(it => it.Merit))
        {
            var scarcest = wish.Price.MaxBy(MinutesShort);
            if (MinutesShort(scarcest) <= 0f)
            {
                Approved.Add(wish);
                foreach (var cost in wish.Price) left[cost.type] = Left(cost.type) - cost.value;
                continue;
            }

            bestUnpaid ??= merit;
            foreach (var cost in wish.Price.Where(cost => MinutesShort(cost) > 0f)) needs.TryAdd(cost.type, merit / bestUnpaid.Value);
            if (MinutesShort(scarcest) < LongestSaving) left[scarcest.type] = 0f;
        }

        needs[Money] = Math.Max(needs.GetValueOrDefault(Money), MoneyNeed);
        foreach (var quest in game.Assets.Quests.Book.Quests.Where(quest => quest.QuestStarted && !quest.QuestFinished))
            foreach (var goal in quest.ResourceGoals) needs[goal.type] = QuestNeed;
        if (game.LiveEvent is { } season && game.BookOf(season).Quests.Exists(quest => !quest.QuestFinished))
            needs[season.Currency] = EventNeed;
    }

    /// <summary>In minutes of well-spent play.</summary>
    public float WorthOf(Cost amount) =>
        amount.value <= 0f ? 0f : Math.Max(needs.GetValueOrDefault(amount.type), IdleNeed) * MinutesToEarn(amount);

    public float WorthOf(in FishComponent fish)
    {
        var worth = ExperienceNeed * fish.exp / experienceIncome + WorthOf(fish.questCost.cost);
        foreach (var cost in fish.cost) worth += WorthOf(cost);
        return worth;
    }

    /// <summary>What the wallet holds beyond what is about to be spent or is being saved.</summary>
    public float Left(Currency.Type type) => left.TryGetValue(type, out var amount) ? amount : Currency.currencies.Get(type);

    public bool IsNeeded(Currency.Type type) => needs.ContainsKey(type);

    public float IncomeOf(Currency.Type type) => incomes.TryGetValue(type, out var income)
        ? income
        : incomes[type] = grounds.IncomeOf(ground => ground.AmountOf(type)) + MinedPerMinute(type);

    private void ForgetIncomes()
    {
        estimatedAt = Time.Frame;
        incomes.Clear();
        experienceIncome = Math.Max(grounds.IncomeOf(ground => ground.Fish.exp), 1f);
    }

    private float MinedPerMinute(Currency.Type type)
    {
        var mined = 0f;
        foreach (var entity in mines)
            if (entity.Get<MineComponent>() is var mine && mine.mineCurrencyType == type)
                mined += mine.income.value / (mine.inHours ? 60f : 1f);
        return mined;
    }

    // What has no source yet is reckoned as a trickle, so that a windfall of it can be valued and spent.
    private float MinutesToEarn(Cost amount) => amount.value / Math.Max(IncomeOf(amount.type), 0.05f);

    /// <summary>In minutes. A rare currency weighs less the more of it is lying about.</summary>
    private float Burden(Cost[] price) => 0.001f + price.Where(cost => cost.value > 0f).Sum(cost =>
        MinutesToEarn(cost) * (cost.type == Money ? 1f : cost.value / (cost.value + Currency.currencies.Get(cost.type))));

    private float MinutesShort(Cost cost)
    {
        var atHand = MinutesToEarn(cost) < Trifle ? Currency.currencies.Get(cost.type) : Left(cost.type);
        return MinutesToEarn(cost with { value = cost.value - atHand });
    }
}
