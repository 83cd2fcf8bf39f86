namespace Ropewake.Game.World;

/// <summary>Grows the model to the boat-size stat, at the start and whenever the hold is enlarged.</summary>
public sealed class BoatSizeSystem(GlobalVariable<int> currentCargoLevel) : UpdateSystem
{
    private const float ScalePerSecond = 0.5f;

    private readonly Filter boatFilter = Filter.Of<BoatComponent>();

    public override void OnInitialize() => Resize();

    public override void OnUpdate(float deltaTime)
    {
        if (currentCargoLevel.IsPublished) Resize();
    }

    private void Resize()
    {
        var model = boatFilter.First.Get<BoatComponent>().modelParent;
        Tween.KillAll(model);
        model.ScaleTo(Balance.GetValue(StatType.boatSize), ScalePerSecond).AsSpeed();
    }
}

/// <summary>The camera's range does not depend on any upgrade: <see cref="BoatControllerSystem"/> lifts it with the boat's speed.</summary>
public sealed class CameraRangeSystem(GlobalVariable<int> speedLevel) : UpdateSystem
{
    public GlobalVariable<int> speedLevel { get; } = speedLevel;

    public override void OnUpdate(float deltaTime) { }
}
