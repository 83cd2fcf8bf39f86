/*
 * Carries values from global sources towards the interface elements bound to them. Each update
 * first attaches new binders, which lists the element in an update component on the source's
 * entity, and then goes through the published sources kind by kind. Offer stores the value in that
 * component, notes the kind in awaitingUpdate and adds UpdateMarker. The DefaultUpdateSystem of
 * that kind does the actual writing into the elements.
 */
namespace Ropewake.Game.Framework;

/// <summary>Attaches each binder to its source, and passes on the source's value whenever it is published.</summary>
public sealed class BinderSystem : UpdateSystem
{
    private readonly Filter unattached = Filter.Of<BinderComponent>().Without<BinderInitializedMarker>();
    private readonly Filter richTexts = Published<UpdateRichTextComponent>();
    private readonly Filter texts = Published<UpdateTextComponent>();
    private readonly Filter sliders = Published<UpdateSliderComponent>();
    private readonly Filter fillAmounts = Published<UpdateImageFillAmountComponent>();
    private readonly Filter sprites = Published<UpdateImageComponent>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in unattached)
        {
            // A binder that still lacks its source or its target gets no marker, so it is tried
            // again at the next update.
            if (entity.Get<BinderComponent>() is not { source: { } source, target: { } target }) continue;
            Attach(source, target);
            entity.Add<BinderInitializedMarker>();
        }

        World.Refresh();
        Refresh<UpdateRichTextComponent>(richTexts);
        Refresh<UpdateTextComponent>(texts);
        Refresh<UpdateSliderComponent>(sliders);
        Refresh<UpdateImageFillAmountComponent>(fillAmounts);
        Refresh<UpdateImageComponent>(sprites);
    }

    private static Filter Published<T>() where T : struct => Filter.Of<T>().With<BoundSourceComponent>().With<PublishedMarker>();

    private static void Attach(Global source, Widget target)
    {
        if (target is RichLabel) Attach<UpdateRichTextComponent>(source, target);
        else if (target is Label) Attach<UpdateTextComponent>(source, target);
        else if (target is Slider) Attach<UpdateSliderComponent>(source, target);
        else if (target is Image && HoldsAnObject(source)) Attach<UpdateImageComponent>(source, target);
        else if (target is Image) Attach<UpdateImageFillAmountComponent>(source, target);
        else Log.Error($"Argument 'target': {target} cannot be bound to '{source}'.");
    }

    /// <summary>
    /// A null value counts as an object too, so an image bound to an empty sprite variable is given
    /// sprites. The number 0.5, the text "0.5" or an event that is no variable leads to the fill
    /// amount instead.
    /// </summary>
    private static bool HoldsAnObject(Global source) => source is IGlobalVariable { BoxedValue: not (ValueType or string) };

    private static void Attach<T>(Global source, Widget target) where T : struct, IUpdateComponent
    {
        var entity = source.Entity;
        if (!entity.Has<BoundSourceComponent>()) entity.Set(new BoundSourceComponent { source = source, awaitingUpdate = [] });
        entity.Add<T>().Add(target);
        // A variable has a value to show at once, while a plain event shows nothing until it is
        // published.
        if (source is IGlobalVariable variable) Offer<T>(entity, variable.Text, variable.BoxedValue);
    }

    private static void Refresh<T>(Filter published) where T : struct, IUpdateComponent
    {
        foreach (var entity in published)
        {
            var source = entity.Get<BoundSourceComponent>().source;
            Offer<T>(entity, source.NewestText, source.NewestBoxed);
        }
    }

    private static void Offer<T>(Entity entity, string text, object? raw) where T : struct, IUpdateComponent
    {
        // This is a copy of the struct, but its set is the same object, so the Add below reaches
        // the component on the entity.
        var bound = entity.Get<BoundSourceComponent>();
        if (!entity.Get<T>().TryTake(text, raw))
        {
            Log.Error($"Argument 'bg': the value '{text}' of '{bound.source}' does not suit its {typeof(T).Name}.");
            return;
        }

        bound.awaitingUpdate.Add(typeof(T));
        entity.Add<UpdateMarker>();
    }
}
