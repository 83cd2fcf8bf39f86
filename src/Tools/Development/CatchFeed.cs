/*
 * Listens for the fish-catch event while enabled, and adds a small plate to a column for each
 * fish. Create makes the column both the owner of the feed and the parent that the window provider
 * holds, and Tell gets it back from that provider. Each plate carries its own timer, set to 4
 * seconds.
 */
namespace Ropewake.Tools.Development;

/// <summary>Tells for a few seconds what each caught fish was called, paid and weighed.</summary>
internal sealed class CatchFeed(Kit ui) : Behaviour
{
    private const float ShownSeconds = 4f;
    private const int MostBlocks = 5;

    public static SceneObject Create(Kit ui)
    {
        var feed = ui.Column(4f).Named("catch feed");
        return feed.With(new CatchedWindowProvider(new() { infoBlocksParent = feed }), new CatchFeed(ui));
    }

    protected override void OnEnable() => EventManager.Subscribe(EventManager.FishCatch, Tell);

    protected override void OnDisable() => EventManager.Unsubscribe(EventManager.FishCatch, Tell);

    private void Tell(object caught)
    {
        var fish = (FishComponent)caught;
        var blocks = Owner.Get<CatchedWindowProvider>().Data.infoBlocksParent;
        // With five plates up, the first one goes before the new one comes.
        if (blocks.Children.Count == MostBlocks) blocks.Children[0].Destroy();

        var block = ui.Plate(
            ui.Icon(out var picture, 24f, fish.picture),
            ui.LightText(out var name, Theme.SmallText),
            ui.LightText(out var price, Theme.SmallText).Inked(Theme.Gold),
            ui.LightText(out var size, Theme.SmallText));
        (name.Text, size.Text) = (fish.fishName, $"size {fish.size}");
        // A fish can pay in several currencies, so the amounts are joined by plus signs.
        price.Text = string.Join(" + ", fish.cost.Select(cost => cost.value.Format()));
        block.Add(new CatchedInfoProvider(
            new() { transform = block, timer = ShownSeconds, picture = picture, nameOut = name, priceOut = price, countOut = size }));
        blocks.AddChild(block).Entity.Add<InitializedMarker>();
    }
}
