/*
 * Makes the objects without a visible shape that hold translation, shared variables, sound, the
 * level and analytics. Each method returns a new object that the caller has to put into the scene;
 * none of them keeps a reference to it.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>The unseen objects that the rest of the game leans on.</summary>
public static class ShellPrefabs
{
    public const string InterfaceTexts = "interface.txt";
    public const string QuestTexts = "quests.txt";

    public static SceneObject Localisation() =>
        new SceneObject("Localisation").With(new Translator(Tables.Text(InterfaceTexts), Tables.Text(QuestTexts)), new StringsFinder());

    /// <summary>
    /// Takes the variables from the assets and makes none of its own, so code that goes through
    /// Variables works with the same state as the code that uses the assets.
    /// </summary>
    public static SceneObject Hub(GameAssets assets) => new SceneObject("Variables").With(new DontDestroyEntityProvider(), new Variables
    {
        statCurrentLevel = assets.Economy.StatLevels,
        itemCurrentLevel = assets.Economy.ItemCounts,
        currency = assets.Economy.Wallet,
        onBoatCurrency = assets.Economy.Hold,
        questFishVariable = assets.Fishing.QuestFish,
        savedDeliveryBots = assets.Bots.SavedDeliveryBots,
        timedEvents = assets.Events.Calendar,
        catchedFish = assets.Fishing.CaughtFish,
    });

    /// <summary>
    /// The surf has its own looping source, which starts on enabling; the dictionary covers only
    /// sounds asked for by type.
    /// </summary>
    public static SceneObject Speakers() => new SceneObject("Audio").With(
        new SoundSource(Sounds.SurfLoop) { Loop = true, PlayOnEnable = true },
        new Audio(new AudioTypeDictionary
        {
            [Audio.SoundsType.Buy] = Sounds.Buy,
            [Audio.SoundsType.Button] = Sounds.Button,
            [Audio.SoundsType.Income] = Sounds.Income,
        }));

    public static SceneObject Level() => new SceneObject("Level").With(new LevelProvider());

    public static SceneObject AnalyticsHost() => new SceneObject("App analytics").With(new AppAnalyticsHost());
}
