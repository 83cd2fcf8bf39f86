namespace Ropewake.Game.World;

/// <summary>A barrier that stands until the wallet holds its cost, which is not paid. A touch shows the player the target.</summary>
public sealed class WinterZoneGate(SceneObject target, Cost cost) : Behaviour, IContactListener
{
    private const float GlideSeconds = 1f;

    private readonly Filter cameraPoints = Filter.Of<CameraPointComponent>();
    private IDisposable? currencyCallBack;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;

        CheckState();
        if (!Owner.ActiveSelf || cameraPoints.IsEmpty) return;
        LockInput();
        Steering.CameraPoint.MoveTo(target.Position, GlideSeconds).OnComplete(UnlockInput);
    }

    protected override void OnStart()
    {
        currencyCallBack = Currency.currencies.Subscribe(_ => CheckState());
        CheckState();
    }

    protected override void OnDestroy() => currencyCallBack?.Dispose();

    private static void LockInput()
    {
        Steering.FreeCamera();
        Steering.Lock();
    }

    private static void UnlockInput()
    {
        Steering.FollowBoat();
        Steering.Unlock();
    }

    private void CheckState()
    {
        if (!Currency.currencies.Value.TryGetValue(cost.type, out var held)) return;

        var stands = held.value < cost.value;
        Owner.SetActive(stands);
        if (!stands) currencyCallBack?.Dispose();
    }
}
