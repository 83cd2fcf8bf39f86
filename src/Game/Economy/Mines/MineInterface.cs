/*
 * Fills a shared window with the mine it points at, shows the amount held and pays it out on a
 * click. PointAt stores the mine's provider, and Bind draws the icon, both upgrade rows and the
 * button. A click only adds OnClickMarker to the window; CollectMineSystem finds the marker in its
 * own update, moves the amount to the wallet and removes the marker.
 */
namespace Ropewake.Game.Economy;

/// <summary>The one window of all mines.</summary>
public struct MineInterfaceComponent : IStructureWindow<MineComponent>
{
    public Image iconMineResource;
    public Label rewardText;
    public Button collect;
    public Slider slider;
    public UIShopItem incomePrefab;
    public UIShopItem capacityPrefab;

    /// <summary>The mine shown; null until the window is bound.</summary>
    public MineProvider? mineProvider;

    public void PointAt(MineComponent structure) => mineProvider = structure.provider;
}

public sealed class MineInterfaceProvider(MineInterfaceComponent data) : Provider<MineInterfaceComponent>(data);

public sealed class SendMineComponentSystem : SendStructureSystem<MineComponent, MineInterfaceComponent>;

public sealed class SetupMineInterfaceSystem : SetupStructureWindowSystem<MineComponent, MineInterfaceComponent>
{
    protected override void Bind(Entity window)
    {
        var view = window.Get<MineInterfaceComponent>();
        var mine = view.mineProvider!.Data;
        view.iconMineResource.Sprite = IconCurrencies.IconOf(mine.mineCurrencyType);
        view.capacityPrefab.Init(mine.capacity);
        view.incomePrefab.Init(mine.income);
        // The same window is bound for one mine after another, so the earlier handler is dropped
        // before a new one is added.
        view.collect.ClearHandlers();
        view.collect.Clicked += () => window.Add<OnClickMarker>();
    }
}

/// <summary>Shows what the mine in the window holds.</summary>
public sealed class MineSliderSystem : UpdateSystem
{
    private readonly Filter filter = Filter.Of<MineInterfaceComponent>().With<InitializedMarker>();
    private float? shown;

    public override void OnUpdate(float deltaTime)
    {
        if (!filter.TryFirst(out var window)) return;

        ref var view = ref window.Get<MineInterfaceComponent>();
        ref var mine = ref view.mineProvider!.Data;
        var held = mine.currentValue;
        // Without the check, a capacity of 0 would hand the slider NaN or infinity.
        view.slider.Value = mine.capacity.value == 0f ? 0f : held / mine.capacity.value;
        // The text is formatted only when the amount changed. As shown starts out null, the first
        // amount is written even if it is 0.
        if (held != shown) view.rewardText.Text = held.Format();
        shown = held;
    }
}

/// <summary>Empties the mine in the window into the wallet.</summary>
public sealed class CollectMineSystem : UpdateSystem
{
    private const int FlyingIcons = 6;

    private readonly Filter filter = Filter.Of<MineInterfaceComponent>().With<OnClickMarker>();
    private readonly Filter interfaceFilter = Filter.Of<MineInterfaceComponent>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var window in filter)
        {
            Collect(window.Get<MineInterfaceComponent>());
            window.Remove<OnClickMarker>();
        }

        // Runs after the collecting, so the button is disabled in the same frame that empties the
        // mine. Windows without a mine are skipped.
        foreach (var window in interfaceFilter)
            if (window.Get<MineInterfaceComponent>() is { mineProvider: { } mine } view)
                view.collect.Interactable = mine.Data.currentValue > 0f;
    }

    private static void Collect(MineInterfaceComponent view)
    {
        // The view is a copy, but its provider is a reference, so zeroing the amount through this
        // ref empties the real mine.
        ref var mine = ref view.mineProvider!.Data;
        Currency.currencies += (mine.mineCurrencyType, mine.currentValue);
        mine.currentValue = 0f;

        Audio.instance.Play(Audio.SoundsType.Income);
        UIParticleMoney.instance.VisualCollect(FlyingIcons, view.collect.Owner.Position, mine.mineCurrencyType);
    }
}
