/*
 * Writes a published load and the boat's capacity to the first initialized cargo bar. The capacity
 * is read only then, so a change to it shows with the next load. UiUpdateSystem writes to the same
 * bar from a load with fractions.
 */
namespace Ropewake.Game.World;

/// <summary>Shows a whole-number load on the cargo bar in the frames in which one is published.</summary>
public sealed class BoatCargoSystem(GlobalVariable<int> cargoCurrent) : UpdateSystem
{
    private readonly Filter cargoFilter = Filter.Of<CargoBarComponent>().With<InitializedMarker>();
    private readonly Filter boatFilter = Filter.Of<BoatComponent>().With<InitializedMarker>();

    public override void OnUpdate(float deltaTime)
    {
        if (!cargoCurrent.IsPublished) return;

        ref var bar = ref cargoFilter.First.Get<CargoBarComponent>();
        var capacity = boatFilter.First.Get<BoatComponent>().cargo;
        bar.bar.Show(cargoCurrent.Value, capacity);
        // The text shows a load below 0 as 0, while the slider is given the value as it is.
        bar.textOut.Text = string.Create(
            Run.Current.Options.Culture, $"{Translator.Translate("cargo")} ({Math.Max(0, cargoCurrent.Value)}/{capacity})");
    }
}
