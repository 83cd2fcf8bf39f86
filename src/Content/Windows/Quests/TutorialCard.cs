/*
 * Builds the tutorial's card with two faces, an open panel and a small badge, and gives the parts
 * of both to one UIQuestItem. The hide button and the badge don't switch anything themselves: they
 * ask that item to change its state. The item then goes to a TutorialQuestSystem on the root. The
 * handlers and the system need the finished item, so they come last in AddTo.
 */
namespace Ropewake.Content.Windows;

/// <summary>The tutorial's card among the notices. It stays switched off until the chain shows a task.</summary>
public static class TutorialCard
{
    public const string Name = "tutorial";
    public const string Hide = "hide";
    public const string Badge = "unfold";
    public const string Claim = "Claim";

    /// <summary>
    /// Sizes both arrays and the loop that fills them, so an amount and its icon share an index.
    /// </summary>
    private const int RewardSlots = 2;
    private const float Width = 260f;
    private const float Height = 142f;

    public static void AddTo(Kit ui)
    {
        var (amounts, icons) = (new Label[RewardSlots], new Image[RewardSlots]);
        var heading = ui.Row(2f,
            new SceneObject("room for the badge").Sized(28f),
            ui.Text(out var name, Theme.SmallText),
            ui.Text("Reward", 15f).Inked(Theme.Slate));
        for (var slot = 0; slot < RewardSlots; slot++)
        {
            // With extends the heading in place, so its result can be dropped. The row runs icon,
            // amount, icon, amount, and the spacer added further down closes it.
            heading.With(ui.Icon(out icons[slot], 24f), ui.Text(out var amount, Theme.SmallText));
            amounts[slot] = amount;
        }

        var claim = ui.Button(Claim, Theme.Gold, out var claimButton, ui.ButtonText(out _, Theme.Gold, "Collect", 18f));
        var gauge = ui.Gauge(out var fill, height: 26f).Flexible().With(ui.OutlinedText(out var count, 15f).Stretched());
        var panel = ui.Panel(Theme.Bubble, Theme.Cream).Stretched().With(new ColumnLayout { Padding = new Insets(12f, 8f, 12f, 10f) }).With(
            heading.With(ui.Spacer()).Sized(UiRect.Auto, 26f),
            ui.Paragraph(out var description, 17f).Translating().Flexible(),
            ui.Row(6f, gauge, claim.AtLeast(0f).Sized(UiRect.Auto, 42f)).Sized(UiRect.Auto, 44f));

        // The centre lies 12 inside the corner and half the button is 15, so it juts out 3 beyond
        // the card on both sides.
        var hide = ui.RoundButton(Hide, Icons.Close, out _, 30f, Theme.Sky).Anchored(Anchor.TopRight, -12f, -12f, Anchor.Centre);
        var mini = Mini(ui, out var icon, out var miniProgress);
        // An empty mark halfway across the card, at 130 of 260, and 38 below its top edge. It has
        // no look of its own and only lends its position to the item.
        var perch = new SceneObject("perch").Anchored(Anchor.TopLeft, Width / 2f, -38f, Anchor.Centre);
        // The group starts fully shown while the object is inactive, so activating the card is
        // enough to make it visible.
        var card = new SceneObject(Name).Sized(Width, Height).Grouped(out var group, shown: true).With(panel, hide, mini, perch).Inactive();
        var item = card.Add(new UIQuestItem
        {
            icon = icon,
            NameText = name,
            description = description,
            countText = count,
            btnClaim = claimButton,
            progressBar = fill,
            CG = group,
            mainPanel = panel,
            miniPanel = mini,
            buttonHide = hide,
            textMiniProgress = miniProgress,
            miniTransform = perch,
            PricesText = amounts,
            Images = icons,
        });
        // The cross asks for the folded state whatever the current one is, while the badge asks
        // for a toggle and so can work in both directions.
        hide.OnClick(() => item.ChangeState(UIQuestItem.Folded));
        mini.OnClick(() => item.ChangeState(UIQuestItem.Toggle));

        ui.Hud.Notices.AddChild(card).SetSiblingIndex(0);
        ui.Root.Add(new TutorialQuestSystem(item));
    }

    // Drawn at a third of the size that it has when the card is folded.
    private static SceneObject Mini(Kit ui, out Image icon, out RichLabel progress)
    {
        // Sizes here are those of the open card. At three times the scale, the text of 8 reads as
        // 24 and the badge of 24 as 72.
        var text = ui.OutlinedText(out progress, 8f).Anchored(Anchor.Bottom, 0f, -1f, Anchor.Centre);
        // At zero scale the progress can't be seen until other code enlarges it.
        text.LocalScale = Vector3.Zero;
        // Centred 24 from the left edge and 24 wide, the badge covers 12 to 36 across the card,
        // over the empty object that opens the heading.
        return ui.Panel(Theme.Pill, Theme.Sand).Named(Badge).Sized(24f, 24f).Anchored(Anchor.TopLeft, 24f, -21f, Anchor.Centre)
            .With(new Button { ShowsFeedback = false }).With(ui.Icon(out icon, 19f, Icons.Scroll), text);
    }
}
