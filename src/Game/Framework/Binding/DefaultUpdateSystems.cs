/*
 * Does the second half of a binding. BinderSystem leaves a value in an update component, and these
 * systems, one for each kind of element, write it out, sharing the entity's awaitingUpdate set and
 * its UpdateMarker.
 */
namespace Ropewake.Game.Framework;

/// <summary>Writes a source's changed value into the bound elements of one kind.</summary>
public abstract class DefaultUpdateSystem<T> : UpdateSystem where T : struct, IUpdateComponent
{
    private readonly Filter changed = Filter.Of<T>().With<BoundSourceComponent>().With<UpdateMarker>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in changed)
        {
            var awaiting = entity.Get<BoundSourceComponent>().awaitingUpdate;
            if (awaiting.Remove(typeof(T))) entity.Get<T>().Write();
            // With a label and a slider bound, the set starts with two kinds. The first system
            // leaves one, the second none, and only then may the marker go.
            if (awaiting.Count == 0) entity.Remove<UpdateMarker>();
        }
    }
}

public sealed class DefaultUpdateTextSystem : DefaultUpdateSystem<UpdateTextComponent>;

public sealed class DefaultUpdateRichTextSystem : DefaultUpdateSystem<UpdateRichTextComponent>;

public sealed class DefaultUpdateSliderSystem : DefaultUpdateSystem<UpdateSliderComponent>;

public sealed class DefaultUpdateImageFillAmountSystem : DefaultUpdateSystem<UpdateImageFillAmountComponent>;

public sealed class DefaultUpdateImageSystem : DefaultUpdateSystem<UpdateImageComponent>;
