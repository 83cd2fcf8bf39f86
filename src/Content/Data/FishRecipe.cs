using static Ropewake.Game.World.FishProvider;

namespace Ropewake.Content.Data;

/// <summary>The quest that a fish's drop serves.</summary>
/// <param name="FromCatch">The catch, counted from the quest's start, with which the drops begin.</param>
/// <param name="OnlyOnQuest">The fish cannot be caught before the quest is started.</param>
public sealed record QuestDrop(string Key, int FromCatch = 1, bool OnlyOnQuest = true);

/// <summary>What the numbers of a species are made from.</summary>
/// <param name="Drop">How much of its species' currency it brings: into the hold or, for a quest or an event, the wallet.</param>
/// <param name="Toughness">Multiplies its health.</param>
/// <param name="Ferocity">Multiplies its bite.</param>
/// <param name="Worth">Multiplies its price in coins.</param>
public sealed record FishRecipe(
    string Species,
    int Level,
    FishMomementClasses Moves = FishMomementClasses.normalSlow,
    FishSizeClasses Build = FishSizeClasses.normal,
    int Drop = 0,
    float Toughness = 1f,
    float Ferocity = 1f,
    float Worth = 1f,
    QuestDrop? Quest = null)
{
    public const string File = "fish.json";

    /// <summary>A little within the first catching ring, so that a shy fish can be roped before it bolts.</summary>
    private const float ShyDistance = 13f;

    private static readonly Lazy<Table> Loaded = new(() => Tables.Load<Table>(File));

    public static IReadOnlyList<FishRecipe> All => Loaded.Value.Fish;

    public static FishRecipe Of(string species) =>
        All.FirstOrDefault(recipe => recipe.Species == species) ?? throw new ContentException(File, species, "there is no such fish");

    /// <summary>The record of this fish as it lives in a sea, without the parts of its body.</summary>
    public FishComponent In(Sea sea)
    {
        var species = Data.Species.Named(Species);
        var provider = new FishProvider(new FishComponent { season = sea.IsWinter ? FishSeason.winter : FishSeason.summer })
        {
            FishLvl = Level,
            FishMomementClass = Moves,
            fishSizeClass = Build,
            plateHPKoef = Toughness,
            plateMoneyKoef = Worth,
            countCaviar = species.Drops == Currency.Type.Caviar ? Drop : 0,
        };
        provider.Generate();

        var fish = provider.Data;
        fish.fishName = Species;
        fish.damage = MathF.Round(fish.damage * Ferocity);
        fish.exp *= Loaded.Value.ExpFactors[sea.Number - 1];
        fish.type = species.Plan == BodyPlan.Shrimp ? FishType.shrimp
            : Build == FishSizeClasses.big ? FishType.fishBig : FishType.fishSmall;
        fish.priority = PriorityOf(species.Role);
        fish.addInCollection = true;
        if (Moves is FishMomementClasses.escaperSlow or FishMomementClasses.escaperFast) fish.detectionRadius = ShyDistance;
        if (species.Drops is { } currency and not Currency.Type.Caviar) AddDrop(ref fish, new Cost(currency, Drop), species.Role);
        return fish;
    }

    // What is precious is roped first; the catcher bots keep off it for its second cost. A quest fish has only its sign for that.
    private static float PriorityOf(SpeciesRole role) => role switch
    {
        SpeciesRole.Quest => -1f,
        SpeciesRole.Special or SpeciesRole.Rare or SpeciesRole.Boss => 2f,
        SpeciesRole.Bites or SpeciesRole.Minion or SpeciesRole.Event => 1f,
        _ => 0f,
    };

    private void AddDrop(ref FishComponent fish, Cost drop, SpeciesRole role)
    {
        if (Quest is not null || role == SpeciesRole.Event)
        {
            fish.questCost = Quest is null ? new QuestCost(drop) : new QuestCost(drop, Quest.FromCatch, Quest.Key, Quest.OnlyOnQuest);
            return;
        }

        var price = new Price(fish.baseCost);
        price[drop.type] += drop.value;
        (fish.baseCost, fish.cost) = (price.GetCostCurrencies(), price.GetCostCurrencies());
    }

    private sealed record Table(IReadOnlyList<float> ExpFactors, IReadOnlyList<FishRecipe> Fish);
}
