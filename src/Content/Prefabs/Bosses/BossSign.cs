/*
 * Shows a boss's figures above it while it is active, close and not targeted by any rod. AddTo
 * puts the component on the boss and hangs the sign under it as a child; Update then reads the
 * fish's and the boat's components each frame to show, colour and fill the sign.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>Floats over a boss until it is roped: its name, a word of advice, its health and bite, and the room it needs.</summary>
public sealed class BossSign : Behaviour, IUpdate
{
    private const float Height = 9f;

    private readonly SceneObject sign;
    private readonly RichLabel health, bite, size;
    private readonly GlobalVariable<float> cargo;
    private readonly Filter boatFilter = Filter.Of<BoatComponent>();
    private (float Health, float Bite) shown;

    private BossSign(Kit ui, Species species, string advice, GlobalVariable<float> cargo)
    {
        this.cargo = cargo;
        sign = ui.Sign(
            ui.OutlinedText(species.Name, Theme.LargeText).Inked(Theme.Gold),
            ui.OutlinedText(advice, 14f),
            ui.Plate(
                ui.Icon(Icons.Heart, 24f), ui.LightText(out health, Theme.SmallText),
                ui.Icon(Icons.Skull, 24f), ui.LightText(out bite, Theme.SmallText),
                ui.Icon(Icons.Of(StatType.cargo), 24f), ui.LightText(out size, Theme.SmallText)));
    }

    public static void AddTo(SceneObject boss, Species species, string advice, GameAssets assets)
    {
        var keeper = boss.Add(new BossSign(assets.Ui, species, advice, assets.Boat.Cargo));
        // Only the sign is hidden. The component sits on the boss itself, so its Update can bring
        // the sign back.
        boss.AddChild(keeper.sign.At(Vector3.UnitY * Height).Inactive());
    }

    public void Update()
    {
        var entity = Owner.Entity;
        ref var fish = ref entity.Get<FishComponent>();
        sign.SetActive(entity.Has<ActiveMarker>() && fish.isClose && fish.targetedRods.Count == 0);
        if (!sign.ActiveSelf || !boatFilter.TryFirst(out var boat)) return;

        // An exact fit counts as room: with 7 aboard and a capacity of 10, size 3 is white and
        // size 4 is red. Checked each frame, as the cargo changes without the fish changing.
        size.Color = cargo.Value + fish.size <= boat.Get<BoatComponent>().cargo ? Color.White : Theme.Red.Lighter(0.25f);
        if (shown == (fish.health, fish.damage)) return;
        shown = (fish.health, fish.damage);
        (health.Text, bite.Text, size.Text) = (fish.health.Format(), fish.damage.Format(), TextForm.Write(fish.size));
    }
}
