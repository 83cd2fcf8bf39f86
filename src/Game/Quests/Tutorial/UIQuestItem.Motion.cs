/*
 * Animates the quest card: its drop into view, its exit, and the folding of the main panel into a
 * small badge. ChangeState rewinds the parts and then runs Fold or Unfold, which share ShapeBadge.
 * The two places recorded in OnCreate are the home positions that DropIn and Unfold return to, so
 * they must be read before anything moves.
 */
namespace Ropewake.Game.Quests;

// Places are offsets from the anchors, so that the card comes home whatever has happened to the window's size.
public sealed partial class UIQuestItem
{
    public const int Toggle = -1;
    public const int Unfolded = 0;
    public const int Folded = 1;

    private const float DropHeight = 500f;
    private const float DropSeconds = 1f;
    private const float ExitX = -600f;
    private const float ExitStretch = 1.5f;
    private const float ExitSeconds = 0.5f;
    private const float FadeSeconds = 1.4f;
    private const float FoldSeconds = 0.25f;
    private const float UnfoldSeconds = 0.4f;
    private const float BadgeScale = 3f;
    private const float BadgeTextScale = 0.8f;

    private Vector2 startPos;
    private Vector2 startPosMini;

    public int stateHide { get; private set; }

    public void ChangeState(int newState)
    {
        if (newState == stateHide) return;
        // Toggle turns 0 into 1 and 1 into 0. Being -1, it never equals the current state, so the
        // check above lets it through.
        stateHide = newState == Toggle ? (stateHide + 1) % 2 : newState;

        // The card's own way in is left alone: rewound, it would stay above the screen.
        RewindParts();
        if (stateHide == Folded) Fold();
        else Unfold();
    }

    public void RewindAll()
    {
        Tween.RewindAll(Owner);
        // The fade is stopped where it stands, not rewound; DropIn sets the alpha back to 1.
        Tween.KillAll(CG);
        RewindParts();
    }

    protected override void OnCreate() => (startPos, startPosMini) = (Owner.Rect().AnchoredPosition, miniPanel.Rect().AnchoredPosition);

    private static Tween Move(SceneObject part, Vector2 place, float seconds)
    {
        var rect = part.Rect();
        return Tween.From(() => rect.AnchoredPosition, seconds, Place, part);

        // A share of 0.25 on the way from a height of 500 to 0 puts the part at 375.
        void Place(Vector2 from, float share) => rect.AnchoredPosition = Vector2.Lerp(from, place, share);
    }

    private void RewindParts()
    {
        foreach (var part in (ReadOnlySpan<SceneObject>)[mainPanel, miniPanel, textMiniProgress.Owner, buttonHide]) Tween.RewindAll(part);
    }

    private void DropIn()
    {
        // Starts 500 above home. Scale and alpha are reset as well, because SlideOut leaves the
        // card stretched and transparent.
        Owner.Rect().AnchoredPosition = startPos + Vector2.UnitY * DropHeight;
        Move(Owner, startPos, DropSeconds).Eased(Ease.OutBounce);
        (Owner.LocalScale, CG.Alpha) = (Vector3.One, 1f);
        miniPanel.SetActive(true);
    }

    private void SlideOut()
    {
        // Finishes a drop that is still under way, so that two movements do not pull at the card.
        Tween.CompleteAll(Owner);
        Owner.MoveTo(Owner.Position with { X = ExitX }, ExitSeconds).Eased(Ease.InBack);
        Owner.ScaleTo(Vector3.One with { X = ExitStretch }, ExitSeconds).Eased(Ease.InBack);
        // The fade outlasts the 0.5 second slide, so its end decides: the object stays on if
        // another task follows, and goes off after the last.
        CG.FadeTo(0f, FadeSeconds).OnComplete(() => Owner.SetActive(quest?.nextQuest is not null));
    }

    private void Fold()
    {
        mainPanel.ScaleTo(0f, FoldSeconds);
        var perch = miniTransform.Rect().AnchoredPosition;
        // The badge waits until the main panel has shrunk, so folding takes 0.5 seconds in all.
        // The wait is tied to miniPanel, one of the parts that RewindParts covers, so that a quick
        // unfold can reach it.
        Tween.After(FoldSeconds, () => ShapeBadge(BadgeScale, perch, BadgeTextScale, 0f, FoldSeconds), miniPanel);
    }

    /// <summary>
    /// Unlike Fold, panel and badge move together, with no wait between them.
    /// </summary>
    private void Unfold()
    {
        mainPanel.ScaleTo(1f, UnfoldSeconds);
        ShapeBadge(1f, startPosMini, 0f, 1f, UnfoldSeconds);
    }

    /// <summary>
    /// Folded, the badge is three times its size with its progress text visible and the hide button
    /// gone; unfolded, the text shrinks to 0 and the button returns.
    /// </summary>
    private void ShapeBadge(float scale, Vector2 place, float textScale, float hideButtonScale, float seconds)
    {
        miniPanel.ScaleTo(scale, seconds);
        Move(miniPanel, place, seconds);
        textMiniProgress.Owner.ScaleTo(textScale, seconds);
        buttonHide.ScaleTo(hideButtonScale, seconds);
    }
}
