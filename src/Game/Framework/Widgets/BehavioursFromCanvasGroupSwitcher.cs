namespace Ropewake.Game.Framework;

/// <summary>Keeps behaviours enabled only while one of some windows is open.</summary>
public sealed class BehavioursFromCanvasGroupSwitcher(CanvasGroup[] canvasGroups, Behaviour[] behaviours) : Behaviour, IUpdate
{
    public void Update()
    {
        var state = Array.Exists(canvasGroups, static group => group.BlocksRaycasts);
        foreach (var behaviour in behaviours)
            if (behaviour.Enabled != state) behaviour.Enabled = state;
    }

    protected override void OnStart() => Update();
}
