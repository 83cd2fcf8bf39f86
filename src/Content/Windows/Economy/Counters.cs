namespace Ropewake.Content.Windows;

/// <summary>The wallet as the player sees it: top right all the time, and in each window that spends from it.</summary>
public static class Counters
{
    /// <summary>The name of the point of the heads-up display that coins fly to.</summary>
    public const string CoinTarget = "coin target";

    private static readonly Vector2 SmallCounter = new(84f, 25f);

    public static void AddTo(Kit ui, CurrencyVariable wallet)
    {
        var primary = ui.Column(5f).Named("primary counters");
        var others = new SceneObject("other counters")
            .With(new GridLayout(2, SmallCounter) { Spacing = new Vector2(3f), Alignment = Anchor.TopRight }, new Spread());

        ui.Hud.Currencies.With(
            Spawner(primary, wallet, isPrimary: true, () => Counter(ui, 38f).Sized(138f, 36f)),
            Spawner(others, wallet, isPrimary: false, () => Counter(ui, SmallCounter.Y)));

        var target = ui.Hud.Area.AddChild(new SceneObject(CoinTarget).Anchored(Anchor.TopRight, -130f, -32f));
        ui.Effects.Add(new UIParticleMoney(() => ui.Icon(null, 48f).Named("flying coin"), ui.Effects, target));
    }

    /// <summary>What the wallet holds of some currencies: the first always, the others while there is any.</summary>
    public static SceneObject Purse(this Kit ui, CurrencyVariable wallet, params Currency.Type[] types)
    {
        var purse = ui.Grid(4, new Vector2(110f, 32f)).Named("purse");
        foreach (var type in types)
        {
            var chip = purse.AddChild(ui.Chip(out _, out var amount, Currencies.Icon(type)));
            chip.Add(new ValueUpdater(amount) { type = type, currency = wallet });
            if (type != types[0]) purse.Add(new ShownWhileOwned(chip, wallet, type));
        }

        return purse;
    }

    private static SceneObject Spawner(SceneObject row, CurrencyVariable wallet, bool isPrimary, Template counter) =>
        row.With(new CurrencySpawnerProvider(new CurrencySpawnerComponent
        {
            parent = row,
            template = () => counter().Get<CurrencyTemplate>(),
            primary = isPrimary,
            currencies = wallet,
        }));

    private static SceneObject Counter(Kit ui, float iconSize)
    {
        var chip = ui.Chip(out var icon, out var amount).AtLeast(0f);
        chip.Get<Image>().Color = Theme.Glass;
        icon.Owner.Sized(iconSize, iconSize);
        amount.FontSize = MathF.Round(iconSize * 0.58f);
        return chip.With(new CurrencyTemplate(icon, chip.Add(new ValueUpdater(amount))));
    }

    /// <summary>Lays a long list of counters out sideways where there is room, so that it ends above the right edge's buttons.</summary>
    private sealed class Spread : Behaviour, ILateUpdate
    {
        private const int MostInTwoColumns = 10;
        private const float WidthForFourColumns = 1200f;

        public void LateUpdate()
        {
            var isWide = Screen.Current.Size.X / Canvas.ScreenScale >= WidthForFourColumns;
            Owner.Get<GridLayout>().Columns = isWide && Owner.Children.Count > MostInTwoColumns ? 4 : 2;
        }
    }

    /// <summary>Put it on another object than the one that it switches.</summary>
    internal sealed class ShownWhileOwned(SceneObject chip, CurrencyVariable wallet, Currency.Type type) : Behaviour
    {
        private IDisposable? subscription;

        protected override void OnEnable()
        {
            subscription = wallet.Subscribe(_ => Refresh());
            Refresh();
        }

        protected override void OnDisable() => subscription?.Dispose();

        private void Refresh() => chip.SetActive(wallet.Get(type) > 0f);
    }
}
