namespace Ropewake.Game.Framework;

/// <summary>Once enabled, fades the canvas group of its object away and then switches the object off.</summary>
public sealed class Curtain : Behaviour
{
    public const float FadeSeconds = 0.35f;

    protected override void OnEnable()
    {
        var group = Owner.Get<CanvasGroup>();
        group.BlocksRaycasts = false;
        group.FadeTo(0f, FadeSeconds).OnComplete(() => Owner.SetActive(false));
    }
}
