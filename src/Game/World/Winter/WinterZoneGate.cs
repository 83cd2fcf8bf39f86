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

        // Each glide holds a lock of its own, so that a second touch is not cut short by the first glide's end.
        var glide = new object();
        LockInput(glide);
        Steering.CameraPoint.MoveTo(target.Position, GlideSeconds).OnComplete(() => UnlockInput(glide));
    }

    protected override void OnStart()
    {
        currencyCallBack = Currency.currencies.Subscribe(_ => CheckState());
        CheckState();
    }

    protected override void OnDestroy() => currencyCallBack?.Dispose();

    private static void LockInput(object glide) => Steering.Lock(glide, takeCamera: true);

    // Hands the camera point back to its constraints, which follow the boat again, unless another lock still has it.
    private static void UnlockInput(object glide) => Steering.Unlock(glide);

    private void CheckState()
    {
        if (!Currency.currencies.Value.TryGetValue(cost.type, out var held)) return;

        var stands = held.value < cost.value;
        Owner.SetActive(stands);
        if (!stands) currencyCallBack?.Dispose();
    }
}
