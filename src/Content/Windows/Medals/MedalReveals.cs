/*
 * Builds the two medal ceremonies and returns them under one object, whose UIMedalData holds both
 * windows and the three blank medals with their tints. One and Five lay out their pictures, pass
 * them to Ceremony for the backdrop, canvas group and collect button, and then hand the widgets to
 * their reward component. Sounds and stars hang on the group's Appeared event, so they start anew
 * each time a ceremony is shown. Turning reads that same group to rest while its window is hidden.
 */
namespace Ropewake.Content.Windows;

/// <summary>The two ceremonies that follow a purchase of medals. Both take the whole screen.</summary>
public static class MedalReveals
{
    public const string Collect = "Collect";

    /// <summary>When the single medal starts to grow, and when the first of five lands.</summary>
    private const float OneAppears = 0.8f, FirstOfFiveLands = 0.55f;

    /// <summary>
    /// Offsets from the middle of the window, in landing order: the upper three from left to right,
    /// then the lower two.
    /// </summary>
    private static readonly Vector2[] FivePlaces = [new(-165f, 105f), new(0f, 135f), new(165f, 105f), new(-90f, -70f), new(90f, -70f)];

    private static Color Sunlight => Color.Hex(0xFFD75E);

    public static SceneObject Create(Kit ui)
    {
        var (one, five) = (One(ui), Five(ui));
        return new SceneObject("medal reveals").Stretched().With(one.Owner, five.Owner).With(new UIMedalData
        {
            rewardWindow = one,
            rewardWindowFive = five,
            medalTypes =
            [
                new(Icons.MedalBlank("bronze"), Color.Hex(0xFFE6D0)),
                new(Icons.MedalBlank("silver"), Color.Hex(0xE6F1FF)),
                new(Icons.MedalBlank("gold"), Color.Hex(0xFFF6CC)),
            ],
        });
    }

    /// <summary>The picture on the face of a blank medal of some size.</summary>
    public static SceneObject Emblem(Kit ui, float medalSize, out Image icon) =>
        ui.Icon(out icon, MathF.Round(medalSize * 0.52f)).Anchored(Anchor.Centre, 0f, MathF.Round(medalSize * 0.07f));

    private static UIMedalReward One(Kit ui)
    {
        // Rays and halo are centred on the emblem, not on the medal: Emblem raises the picture by
        // round(260 * 0.07) = 18, hence Height + 18 = 68.
        const float Size = 260f, Height = 50f;
        var rays = Rays(ui, 640f, alpha: 0.8f).Anchored(Anchor.Centre, 0f, Height + 18f);
        var halo = Glow(ui, 460f, out var glow).Anchored(Anchor.Centre, 0f, Height + 18f);
        var medal = ui.Icon(out var medalIcon, Size).Anchored(Anchor.Centre, 0f, Height).With(Emblem(ui, Size, out var icon));
        var title = ui.OutlinedText(out var name, 42f).Translating().Sized(500f, 64f).Anchored(Anchor.Centre, 0f, 250f);
        var gain = ui.Row(16f, ui.OutlinedText(out var effect, 40f), ui.OutlinedText(out var diff, 50f).Inked(Color.Hex(0x8CF25C)))
            .Sized(500f, 80f).Anchored(Anchor.Centre, 0f, -150f);
        var stars = new Starburst(ui, count: 18, reach: 330f);

        var window =
            Ceremony(ui, "medal-reveal", out var group, out var collect, rays, halo, stars.Part(new(0f, Height)), medal, title, gain);
        group.Appeared += () =>
        {
            // Sound leads the growth by a quarter of a second: it plays at 0.8 - 0.25 = 0.55, the
            // stars at 0.8.
            Tween.After(OneAppears - 0.25f, () => Audio.instance.Play(Sounds.MedalReveal));
            stars.Play(OneAppears);
        };
        return window.Add(new UIMedalReward
        {
            cGroup = group,
            btnCollect = collect,
            icon = icon,
            medalIcon = medalIcon,
            glow = glow,
            NameText = name,
            effectText = effect,
            diffText = diff,
            rays = rays,
        });
    }

    private static UIMedalRewardFive Five(Kit ui)
    {
        const float Size = 156f;
        // Shared layers for all five medals, so that no glow or star lies over a neighbouring
        // medal. Medal fills them after they have been put into the window.
        var (behind, front) = (new SceneObject("glows").Stretched(), new SceneObject("medals").Stretched());
        var title = ui.OutlinedText("Five new medals!", 40f).Sized(500f, 64f).Anchored(Anchor.Centre, 0f, 280f);
        var rays = Rays(ui, 700f, alpha: 0.7f).Anchored(Anchor.Centre, 0f, 25f).With(Glow(ui, 300f, out _));
        var window = Ceremony(ui, "medal-reveal-five", out var group, out var collect, rays, behind, front, title);
        group.Appeared += () => Audio.instance.Play(Sounds.MedalReveal);
        // Medal subscribes to the group, so it can run only once Ceremony has set it. The spread
        // calls it at once for each place, with index 0 to 4.
        return window.Add(new UIMedalRewardFive { cGroup = group, btnCollect = collect, medals = [.. FivePlaces.Select(Medal)] });

        UIMedalRewardFive._medalData Medal(Vector2 place, int index)
        {
            var stars = new Starburst(ui, count: 8, reach: 140f);
            behind.With(Glow(ui, 250f, out var glow).Anchored(Anchor.Centre, place.X, place.Y + 10f), stars.Part(place));
            // AddChild returns the child, so the emblem goes onto its medal and not beside it. The
            // emblem has a canvas group of its own, which starts unshown.
            front.AddChild(ui.Icon(out var medalIcon, Size).Anchored(Anchor.Centre, place.X, place.Y))
                .AddChild(Emblem(ui, Size, out var icon).Grouped(out _));

            // Takes its pace from the component's Stagger, to keep sound and stars in step with
            // it. The third medal, index 2, lands at 0.55 plus two staggers.
            var lands = FirstOfFiveLands + index * UIMedalRewardFive.Stagger;
            group.Appeared += () =>
            {
                Tween.After(lands, () => Audio.instance.Play(Sounds.Income));
                stars.Play(lands);
            };
            return new(icon, medalIcon, glow);
        }
    }

    private static SceneObject Ceremony(
        Kit ui, string name, out CanvasGroup group, out Button collect, params ReadOnlySpan<SceneObject> parts)
    {
        // Recolours the kit's dimming but keeps its raycast target, so the pointer still can't
        // reach what lies below. Unlike in Dialog, the backdrop gets no button; the back key is
        // tied to collect.
        var night = ui.Backdrop();
        night.Get<Image>().Color = Color.Hex(0x112A57);
        var button = ui.Gold(Collect, out collect).Sized(260f, 68f).Anchored(Anchor.Centre, 0f, -260f);
        return new SceneObject(name).Stretched().Grouped(out group).With(night).With(parts).With(button)
            .With(new BackButtonWindow(group, collect));
    }

    private static SceneObject Glow(Kit ui, float size, out Image glow)
    {
        var part = ui.Icon(out glow, size, Icons.Glow);
        glow.Color = Sunlight;
        return part;
    }

    private static SceneObject Rays(Kit ui, float size, float alpha)
    {
        var part = ui.Icon(out var rays, size, Icons.Rays);
        rays.Color = Sunlight.WithAlpha(alpha);
        return part.With(new Turning());
    }

    private sealed class Turning : Behaviour, ILateUpdate
    {
        private const float DegreesPerSecond = 14f;

        private CanvasGroup window = null!;

        public void LateUpdate()
        {
            // Derived from the clock instead of added up, so frames skipped while hidden do no
            // harm. The remainder keeps the angle small before it becomes a float: after 30
            // seconds, -420 gives -60.
            if (window.Alpha > 0f) Owner.LocalRotation = Rotations.Euler(0f, 0f, (float)(Time.RealElapsed * -DegreesPerSecond % 360d));
        }

        /// <summary>
        /// Expects the rays to be in their window already, as the group is looked up among the
        /// parents and LateUpdate reads it without a null check.
        /// </summary>
        protected override void OnCreate() => window = Owner.FindInParents<CanvasGroup>()!;
    }
}
