/*
 * Plays the reveal of a single medal and shows how much it raised an attribute. Init stores the
 * attribute and medal type, draws them through Refresh and only then calls Begin. StartAnimation
 * fades and scales the pieces in, then hands CountUp the values of the level below and of the
 * current one, so the attribute must already be at its new level when Init is called.
 */
namespace Ropewake.Game.Economy;

/// <summary>Reveals one medal, and counts up what it adds.</summary>
public sealed class UIMedalReward : MedalReveal
{
    private const float GainSize = 50f;
    private const float GainGrowth = 6f;

    public required Image icon;
    public required Image medalIcon;
    public required Image glow;
    public required Label NameText;

    /// <summary>The attribute's effect before this medal.</summary>
    public required Label effectText;

    public required Label diffText;
    public required SceneObject rays;

    public Attribute stat { get; private set; } = Attribute.Blank();
    public int medalTypeIdx { get; private set; }

    public void Init(Attribute inStat, int inMedalIdx)
    {
        (stat, medalTypeIdx) = (inStat, inMedalIdx);
        Refresh();
        Begin();
    }

    public void Refresh()
    {
        NameText.Text = stat.name;
        UIMedalData.instance.medalTypes[medalTypeIdx].Show(stat, icon, medalIcon);
    }

    protected override void StartAnimation()
    {
        Play(0.2f, 0.5f, Ease.OutQuad, alpha => NameText.Alpha = alpha);
        Play(0.2f, 0.5f, Ease.OutBounce, ScaleOf(NameText.Owner, from: 2.5f));
        Play(0.6f, 0.8f, Ease.OutCubic, ScaleOf(glow.Owner));
        Play(0.8f, 0.8f, Ease.OutCubic, ScaleOf(rays) + ScaleOf(medalIcon.Owner));
        CountUp(stat.GetValue(stat.currentLevel - 1), stat.GetValue(stat.currentLevel));
    }

    private void CountUp(float before, float now)
    {
        effectText.Text = before.Format() + stat.postfix;
        effectText.Alpha = diffText.Alpha = 0f;
        Tween.After(LockedSeconds, () => effectText.Alpha = diffText.Alpha = 1f, this);
        // Starts at the moment the labels appear. With share going from 0 to 1, a rise from 10 to
        // 15 stands at 2.5 halfway, while the font grows from 50 to 56.
        Play(LockedSeconds, 1.5f, Ease.Linear, share =>
        {
            diffText.Text = $"+{((now - before) * share).Format()}{stat.postfix}";
            diffText.FontSize = GainSize + GainGrowth * share;
        });
    }
}
