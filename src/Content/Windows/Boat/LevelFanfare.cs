/*
 * Compares the level of the first initialized boat with the last one seen, once a frame, and
 * announces a rise. Announce plays the sound and adds a banner that removes itself.
 */
namespace Ropewake.Content.Windows;

/// <summary>Announces each new level with a banner and a flourish.</summary>
internal sealed class LevelFanfare(Kit ui) : Behaviour, ILateUpdate
{
    private const float ShownSeconds = 2.8f;

    private readonly Filter boats = Filter.Of<BoatComponent>().With<InitializedMarker>();
    /// <summary>
    /// Starts at infinity so that the first level seen, such as that of a loaded game, is only
    /// recorded and not announced.
    /// </summary>
    private float announced = float.PositiveInfinity;

    public void LateUpdate()
    {
        if (!boats.TryFirst(out var boat)) return;

        var level = boat.Get<BoatComponent>().level;
        if (level > announced) Announce(level);
        // A jump from 3 to 6 gives a single banner, for 6.
        announced = level;
    }

    private void Announce(float level)
    {
        Audio.instance.Play(Sounds.LevelUp);
        var badge = ui.Icon(Icons.LevelBadge, 64f).With(ui.OutlinedText(out var number, 28f));
        number.Text = level.Format();
        var banner = Owner.AddChild(ui.Bubble(badge, ui.Text("Level up!", Theme.TitleText).Flexible()).Named("level up"));
        banner.LocalScale = Vector3.Zero;
        banner.ScaleTo(1f, 0.5f).Eased(Ease.OutBack).InRealTime();
        // Waits out the 0.5 seconds of growing, then shrinks and destroys the banner about 3.05
        // seconds after it was added.
        banner.ScaleTo(0f, 0.25f).Eased(Ease.InBack).Delayed(ShownSeconds).InRealTime().OnComplete(banner.Destroy);
    }
}
