namespace Ropewake.Game.Economy;

/// <summary>How icons fly across the screen into the counters.</summary>
internal static class CoinFlight
{
    public const float Seconds = 1f;

    private const float SecondsApart = 0.05f;
    private const float Scatter = 80f;
    private const float StartHeight = 50f;

    /// <summary>At the top of its arc an icon is this many times as far out, and as high, as at its start.</summary>
    private const float ArcWidening = 5f;

    /// <summary>Launches one after the other, in real time, for as long as the owner lives.</summary>
    public static void Stagger(int count, Action launch, Behaviour owner)
    {
        for (var i = 0; i < count; i++) Tween.After(i * SecondsApart, launch, owner);
    }

    /// <summary>Destroys the coin when it arrives.</summary>
    public static void Fly(SceneObject coin, Vector3 from, SceneObject target)
    {
        var offset = new Vector3(Chance.Ornament.Range(-Scatter, Scatter), StartHeight, 0f);
        coin.Position = from + offset;
        coin.ScaleTo(0f, Seconds).Eased(Ease.InQuart);
        coin.MoveAlong([from + offset * ArcWidening, target.Position], Seconds).Eased(Ease.InOutQuad).OnComplete(coin.Destroy);
    }
}
