namespace Ropewake.Game.Economy;

/// <summary>Flies a handful of a currency's icons across the screen into the counters.</summary>
/// <param name="Coin">Builds one flying icon, which holds an image.</param>
/// <param name="Canvas">The icons fly under it.</param>
/// <param name="TargetObject">Where they fly to.</param>
public sealed class UIParticleMoney(Template Coin, SceneObject Canvas, SceneObject TargetObject) : Behaviour
{
    private const float SecondsApart = 0.05f;
    private const float FlightSeconds = 1f;
    private const float Scatter = 80f;
    private const float StartHeight = 50f;

    /// <summary>At the top of its arc an icon is this many times as far out, and as high, as at its start.</summary>
    private const float ArcWidening = 5f;

    private static readonly RunLocal<UIParticleMoney?> Registered = new();

    public static UIParticleMoney instance => Registered.Value!;

    /// <param name="startPos">On the screen, in pixels.</param>
    public void VisualCollect(int cntCoin, Vector3 startPos, Currency.Type type)
    {
        for (var i = 0; i < cntCoin; i++) Tween.After(i * SecondsApart, () => Launch(startPos, type), this);
    }

    protected override void OnCreate() => Registered.Value ??= this;

    private void Launch(Vector3 from, Currency.Type type)
    {
        var picture = IconCurrencies.IconOf(type);
        var offset = new Vector3(Chance.Ornament.Range(-Scatter, Scatter), StartHeight, 0f);
        var coin = Canvas.AddChild(Coin());
        coin.Position = from + offset;
        coin.Get<Image>().Sprite = picture;
        coin.ScaleTo(0f, FlightSeconds).Eased(Ease.InQuart);
        coin.MoveAlong([from + offset * ArcWidening, TargetObject.Position], FlightSeconds).Eased(Ease.InOutQuad).OnComplete(coin.Destroy);
    }
}
