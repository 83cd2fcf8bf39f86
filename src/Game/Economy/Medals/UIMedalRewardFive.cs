/*
 * Shows a batch of medals and staggers their entrances. Init pairs each award with a display slot
 * by position, draws it and then calls Begin. StartAnimation runs SpinIn for each slot, 0.2
 * seconds after the one before.
 */
namespace Ropewake.Game.Economy;

/// <summary>Reveals five medals, each spinning in after the last.</summary>
public sealed class UIMedalRewardFive : MedalReveal
{
    public const float Stagger = 0.2f;

    private const float SpinDegrees = 1080f;

    public required _medalData[] medals;

    public void Init((Attribute attribute, int typeIndex)[] inMedals)
    {
        // Zip stops at the shorter of the two, so awards beyond the slots are not drawn.
        foreach (var ((attribute, typeIndex), medal) in inMedals.Zip(medals))
        {
            var type = UIMedalData.instance.medalTypes[typeIndex];
            type.Show(attribute, medal.icon, medal.medalIcon);
            medal.glow.Color = Color.Lerp(type.color, Color.White, 0.5f);
        }

        Begin();
    }

    protected override void StartAnimation()
    {
        for (var i = 0; i < medals.Length; i++) SpinIn(medals[i], i * Stagger);
    }

    private void SpinIn(_medalData medal, float delay)
    {
        var (disc, picture) = (medal.medalIcon.Owner, medal.icon.Owner);
        Play(delay + 0.1f, 0.8f, Ease.OutBack, ScaleOf(disc));
        // The remainder keeps the angle below one turn: 1080 * 0.5 = 540 becomes 180 degrees, and
        // the final 1080 becomes 0, so the disc ends unturned.
        Play(delay + 0.1f, 0.6f, Ease.OutCirc, turned => disc.LocalRotation = Rotations.Yaw(SpinDegrees * turned % 360f));
        Play(delay + 0.5f, 0.4f, Ease.OutCubic, ScaleOf(medal.glow.Owner));
        Play(delay + 0.6f, 0.4f, Ease.OutQuad, alpha => picture.Get<CanvasGroup>().Alpha = alpha);
        Play(delay + 0.6f, 0.4f, Ease.OutBack, ScaleOf(picture, from: 0.1f));
    }

    /// <param name="icon">Its object has a canvas group.</param>
    public sealed record _medalData(Image icon, Image medalIcon, Image glow);
}
