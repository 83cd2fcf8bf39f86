/*
 * Holds the fixed tips that the house ads show, each a picture, a heading and a longer text.
 * HouseAdView steps through the list by index and wraps at its count, so entries can be added or
 * removed freely, as long as one remains.
 */
namespace Ropewake.Content.Windows;

/// <summary>What a house ad says.</summary>
public sealed record Tip(Sprite Picture, string Heading, string Words)
{
    /// <summary>
    /// Built once, when the type is first used, so the icons must be available by then. The order
    /// here is the order of showing.
    /// </summary>
    public static IReadOnlyList<Tip> All { get; } =
    [
        new(Icons.Of(StatType.cargo), "Mind the hold", "A full hold takes no more fish. More cargo means fewer trips home."),
        new(Icons.Of(StatType.crewSize), "All hands on deck", "Every new hand throws one more rope, so whole schools come in at once."),
        new(Icons.Pickaxe, "Mines never sleep", "They keep digging while you are away. Drop by and empty them before they fill up."),
        new(Icons.Bank, "Money while you rest", "The bank earns while the game is closed. Visit it when you come back."),
        new(Icons.Anchor, "Safe harbour", "Selling your catch at a base also repairs the boat, free of charge."),
        new(Currencies.Icon(Currency.Type.KeyMoney), "Keep your keys",
            "A key opens a gift at once, with no ad. Quests and rare fish give them."),
        new(Icons.CatcherBot, "Busy little bots", "Catcher bots fish beside you, and delivery bots carry the catch home."),
        new(Icons.Campfire, "Stay warm", "In the frozen north, light campfires along your way before the cold bites."),
    ];
}
