namespace Ropewake.Game.Economy;

/// <summary>Flies a handful of a currency's icons across the screen into the counters.</summary>
/// <param name="Coin">Builds one flying icon, which holds an image.</param>
/// <param name="Canvas">The icons fly under it.</param>
/// <param name="TargetObject">Where they fly to.</param>
public sealed class UIParticleMoney(Template Coin, SceneObject Canvas, SceneObject TargetObject) : Behaviour
{
    private static readonly RunLocal<UIParticleMoney?> Registered = new();

    public static UIParticleMoney instance => Registered.Value!;

    /// <param name="startPos">On the screen, in pixels.</param>
    public void VisualCollect(int cntCoin, Vector3 startPos, Currency.Type type) =>
        CoinFlight.Stagger(cntCoin, () => Launch(startPos, type), this);

    protected override void OnCreate() => Registered.Value ??= this;

    private void Launch(Vector3 from, Currency.Type type)
    {
        var picture = IconCurrencies.IconOf(type);
        var coin = Canvas.AddChild(Coin());
        coin.Get<Image>().Sprite = picture;
        CoinFlight.Fly(coin, from, TargetObject);
    }
}
