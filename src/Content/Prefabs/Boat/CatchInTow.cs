namespace Ropewake.Content.Prefabs;

/// <summary>Hangs likenesses of the last fish in a saved hold on the cargo ropes, as they hung when the game was left.</summary>
internal sealed class CatchInTow(CargoRopes ropes) : Behaviour, ILateUpdate
{
    private readonly Filter boats = Filter.Of<BoatComponent>().With<InitializedMarker>();

    public void LateUpdate()
    {
        if (!boats.TryFirst(out _)) return;

        Enabled = false;
        var saved = Variables.instance.catchedFish.Value.Where(fish => fish.entityProvider is null);
        foreach (var fish in saved.TakeLast(ropes.Ropes.Count))
            if (Species.All.FirstOrDefault(species => species.Id == fish.fishName) is { } known) Hang(known);
    }

    private void Hang(Species species)
    {
        var doll = Ropes.Doll(species.Length, out var pins);
        var likeness = new Likeness();
        doll.Owner.AddChild(new SceneObject("Model").With(new MeshRenderer(species.Mesh) { SwaySpeed = 9f }));
        Scene.Current.Add(new SceneObject("Catch in tow").At(ropes.Owner.Position.WithY(0f)).With(doll.Owner).With(likeness));
        ropes.AddCargo(new FishComponent { entityProvider = likeness, rigging = new FishRigging(() => (doll, pins)) });
    }

    /// <summary>No school takes it back, so it goes by itself once its rope lets go.</summary>
    private sealed class Likeness : EntityProvider, IUpdate
    {
        public void Update()
        {
            if (!Entity.Has<BlockMarker>()) Owner.Destroy();
        }
    }
}
