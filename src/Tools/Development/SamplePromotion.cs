namespace Ropewake.Tools.Development;

/// <summary>A made-up game, so that the development build has something on its promotion button.</summary>
public static class SamplePromotion
{
    private const int Boats = 5;

    public static PromoConfig Config() => new()
    {
        promoButtonData = new PromoConfig.PromoButtonData
        {
            showAtFistSession = true,
            promoList =
            [
                new PromoConfig.ButtonData
                {
                    gameName = "Toy Regatta",
                    packageName = "example.toyregatta",
                    video = new VideoClip([.. Enumerable.Range(0, Boats).Select(Icons.BoatAt)], FramesPerSecond: 2f),
                },
            ],
        },
    };
}
