/*
 * Consumes the trigger contacts put on bases: an enter plays the greeting, an exit gives the boat
 * a fresh LeaveBaseComponent. Selling is not done here but in BaseProvider's own trigger callback.
 */
namespace Ropewake.Game.World;

/// <summary>Greets a boat that comes to a base, and marks one that leaves.</summary>
public sealed class BaseColliderTriggerSystem : UpdateSystem
{
    private readonly Filter onEnter = Filter.Of<BaseComponent>().With<OnTriggerEnterComponent>();
    private readonly Filter onExit = Filter.Of<BaseComponent>().With<OnTriggerExitComponent>();
    private readonly Filter boatFilter = Filter.Of<BoatComponent>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in onEnter)
        {
            ref var harbour = ref entity.Get<BaseComponent>();
            harbour.animator.SetTrigger(BaseComponent.GiveMoney);
            harbour.coins.Play();
            // Uses up the contact, or the greeting would start again in the next update.
            entity.Remove<OnTriggerEnterComponent>();
        }

        foreach (var entity in onExit)
        {
            if (!boatFilter.TryFirst(out var boat) || boat.Has<LeaveBaseComponent>()) return;
            boat.Set(LeaveBaseComponent.Fresh);
            entity.Remove<OnTriggerExitComponent>();
        }
    }
}
