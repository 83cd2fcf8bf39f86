namespace Ropewake.Game.World;

/// <summary>An area that, once the boat enters it, removes some objects and opens some gates for the rest of the run.</summary>
public sealed class WinterGateTrigger(IReadOnlyList<SceneObject> gates, IReadOnlyList<GateProvider> gateProviders)
    : Behaviour, IContactListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;

        foreach (var gate in gates) gate.SetActive(false);
        foreach (var provider in gateProviders)
            if (provider.Entity.Has<GateComponent>()) provider.Entity.Add<OpenGateMarker>();
    }
}
