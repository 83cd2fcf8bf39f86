/*
 * Pop-ups are entities under the first fish canvas, and their markers alone say where each one
 * stands: free without ActiveMarker, showing with it, finished once FinishedMarker joins it. Each
 * update gives every request a free or newly built pop-up, sets the showing ones over their
 * catches, then returns the finished ones. A subclass supplies the fish of a request, the template
 * and the text. Requests are only read here, so one that lived for two updates would get two
 * pop-ups.
 */
namespace Ropewake.Game.World;

/// <summary>Answers each request with a pop-up that grows, rises over the place of the catch and is then free again.</summary>
/// <param name="height">How far above the catch the pop-up stands, in the world.</param>
public abstract class CatchPopUpSystem<TRequest, TPopUp>(float height) : UpdateSystem
    where TRequest : struct
    where TPopUp : struct, ICatchPopUp
{
    private const float Seconds = 1f;
    private const float Rise = 10f;

    private readonly Filter canvases = Filter.Of<FishCanvasComponent>();
    private readonly Filter requests = Filter.Of<TRequest>();
    private readonly Filter free = Filter.Of<TPopUp>().Without<ActiveMarker>();
    private readonly Filter showing = Filter.Of<TPopUp>().With<ActiveMarker>().Without<FinishedMarker>();
    private readonly Filter finished = Filter.Of<TPopUp>().With<FinishedMarker>();

    // Built at the first catch, the first pop-up made that frame a long one.
    public sealed override void OnInitialize()
    {
        // Build gives null while there is no canvas; the first pop-up is then built when a request
        // needs it.
        if (Build() is { } popUp) Release(popUp);
    }

    public sealed override void OnUpdate(float deltaTime)
    {
        foreach (var request in requests)
            if (TakeFree() is { } popUp) Activate(popUp, FishOf(request));

        foreach (var entity in showing)
        {
            // The position was copied at activation, so the label keeps to the place of the catch
            // even if the fish is towed away.
            ref var popUp = ref entity.Get<TPopUp>();
            popUp.transform.PlaceOver(popUp.posToFollow, height);
        }

        foreach (var entity in finished) Release(entity);
    }

    protected abstract ref readonly FishComponent FishOf(Entity request);

    protected abstract Template TemplateOf(in FishCanvasComponent canvas);

    /// <summary>
    /// Runs at each activation, on a pop-up that may still show an earlier catch, so an override
    /// must set everything that varies between catches.
    /// </summary>
    protected abstract void Fill(in TPopUp popUp, in FishComponent fish);

    /// <summary>
    /// Puts back what Activate changed. Were the child not returned to zero, the next rise would
    /// start at 10 and end at 20.
    /// </summary>
    private static void Release(Entity entity)
    {
        var transform = entity.Get<TPopUp>().transform;
        transform.LocalScale = Vector3.Zero;
        transform.Children[0].LocalPosition = Vector3.Zero;
        entity.Remove<FinishedMarker>();
        entity.Remove<ActiveMarker>();
    }

    private Entity? TakeFree() => free.TryFirst(out var popUp) ? popUp : Build();

    private Entity? Build()
    {
        // Without a canvas the request goes unanswered, and nothing is kept for later.
        if (!canvases.TryFirst(out var entity)) return null;

        ref var canvas = ref entity.Get<FishCanvasComponent>();
        return canvas.transform.AddChild(TemplateOf(canvas)()).Entity;
    }

    private void Activate(Entity entity, in FishComponent fish)
    {
        ref var popUp = ref entity.Get<TPopUp>();
        popUp.posToFollow = fish.transform.Position;
        Fill(popUp, fish);

        // The child does the rising because OnUpdate places the parent anew each frame, which
        // would undo a move of the parent.
        var rising = popUp.transform.Children[0];
        rising.LocalMoveTo(rising.LocalPosition + Vector3.UnitY * Rise, Seconds);

        // At its full size almost at once, or it would be gone by the time that it could be read.
        popUp.transform.ScaleTo(1f, Seconds).Eased(Ease.OutElastic).OnComplete(() => entity.Add<FinishedMarker>());
        entity.Add<ActiveMarker>();
        // Brings the filters up to date within the loop over requests, so that a second catch in
        // the same frame is not given this pop-up too.
        World.Refresh();
    }
}

/// <summary>Shows the experience of each catch.</summary>
public sealed class FishExpEffectPosSetSysytem() : CatchPopUpSystem<ExpEffectEventComponent, ExpEffectComponent>(height: 10f)
{
    private static readonly Color Doubled = new(0.7f, 0.7f, 0f);
    private static readonly Color Plain = new(0f, 0f, 0f, 0.25f);

    protected override ref readonly FishComponent FishOf(Entity request) => ref request.Get<ExpEffectEventComponent>().fishData;

    protected override Template TemplateOf(in FishCanvasComponent canvas) => canvas.expEffectPrefab;

    protected override void Fill(in ExpEffectComponent popUp, in FishComponent fish)
    {
        // Set in both cases, since a reused pop-up may still have the other colour.
        popUp.image.Color = fish.doubleExp ? Doubled : Plain;
        popUp.expCount.Text = "+" + FishingSystem.ExperienceOf(fish).Format() + Translator.Translate("exp");
    }
}

/// <summary>Shows what a catch dropped into the wallet.</summary>
public sealed class FishQuestEffectPosSetSysytem() : CatchPopUpSystem<QuestEffectEventComponent, QuestEffectComponent>(height: 20f)
{
    protected override ref readonly FishComponent FishOf(Entity request) => ref request.Get<QuestEffectEventComponent>().fishData;

    protected override Template TemplateOf(in FishCanvasComponent canvas) => canvas.questEffectPrefab;

    /// <summary>
    /// A value of 5 gives "+ 5 " and then the sprite tag; the cost's type serves as the sprite's
    /// name, so the label needs a sprite of that name.
    /// </summary>
    protected override void Fill(in QuestEffectComponent popUp, in FishComponent fish) =>
        popUp.richText.Text = string.Format(
            Run.Current.Options.Culture, "+ {0} <sprite name=\"{1}\">", fish.questCost.cost.value, fish.questCost.cost.type);
}
