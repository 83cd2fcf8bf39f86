/*
 * Keeps a pool of bars on the fish canvas, where InitializedMarker on a bar means that it is lent
 * to a fish. Show, called while a fish is worked on, adds a bar if there are fewer than the crew,
 * lends a free one if the fish has none, and brings it up to date. Release hides the bar and takes
 * the marker off, so that it can serve another fish.
 */
namespace Ropewake.Game.World;

/// <summary>Lends health bars to the fish being worked on. There are never more bars than crew.</summary>
internal sealed class FishHealthBars
{
    private const float Height = 10f;

    private static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    private readonly Filter canvases = Filter.Of<FishCanvasComponent>();
    private readonly Filter bars = Filter.Of<HealthBarComponent>();
    private readonly Filter freeBars = Filter.Of<HealthBarComponent>().Without<InitializedMarker>();

    public static void Release(ref FishComponent fish)
    {
        if (fish.healthBarEntity is not { } bar) return;
        if (bar.Has<HealthBarComponent>()) SetVisible(bar.Get<HealthBarComponent>().slider, false);
        bar.Remove<InitializedMarker>();
        fish.healthBarEntity = null;
    }

    public void Show(ref FishComponent fish, int crewSize)
    {
        if (bars.Count < crewSize) MakeBar();
        // With no bar free the field stays null, and the next call tries again.
        if ((fish.healthBarEntity ??= Attach(fish.health)) is not { } entity || !entity.Has<HealthBarComponent>()) return;

        ref var bar = ref entity.Get<HealthBarComponent>();
        bar.slider.Owner.Parent!.PlaceOver(fish.transform.Position, Height + fish.offsetDistance);
        SetVisible(bar.slider, true);
        bar.slider.Value = fish.currentHealth;
        // 51 of 200 health gives 25.5 and shows 25%. The last blow can take health below zero, so
        // the index is held within the table.
        bar.percent.Text = Percentages[Math.Clamp((int)(fish.currentHealth / (fish.health * 0.01f)), 0, 100)];
        ShowPrices(ref bar, fish.cost);
    }

    private static void SetVisible(Slider slider, bool visible)
    {
        var parts = slider.Owner.Children;
        for (var i = 0; i < parts.Count; i++) parts[i].SetActive(visible);
    }

    private static void ShowPrices(ref HealthBarComponent bar, Cost[] costs)
    {
        var shown = bar.shownPrices ??= new float?[bar.PricesText.Count];
        for (var slot = 0; slot < shown.Length; slot++)
        {
            var used = slot < costs.Length;
            bar.PricesText[slot].Owner.SetActive(used);
            bar.Images[slot].Owner.SetActive(used);
            if (!used) continue;

            bar.Images[slot].Sprite = IconCurrencies.IconOf(costs[slot].type);
            // Text is formatted only when the value differs from the one shown; a new bar's
            // entries are null, so the first value is always written.
            if (shown[slot] != costs[slot].value) bar.PricesText[slot].Text = costs[slot].value.Format();
            shown[slot] = costs[slot].value;
        }
    }

    private void MakeBar()
    {
        if (!canvases.TryFirst(out var entity)) return;
        ref var canvas = ref entity.Get<FishCanvasComponent>();
        SetVisible(canvas.transform.AddChild(canvas.healthBarPrefab()).Get<HealthBarProvider>().Data.slider, false);
        // Refreshed so that Attach can find the new bar within the same call.
        EntityWorld.Current.Refresh();
    }

    private Entity? Attach(float health)
    {
        if (!freeBars.TryFirst(out var bar)) return null;
        var slider = bar.Get<HealthBarComponent>().slider;
        slider.Value = slider.MaxValue = health;
        bar.Add<InitializedMarker>();
        EntityWorld.Current.Refresh();
        return bar;
    }
}
