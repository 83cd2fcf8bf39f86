namespace Ropewake.Game.Economy;

/// <summary>The bank building: its door opens for the boat, and the stacks inside show how full it is.</summary>
public sealed class BankAnimation : Behaviour, IContactListener
{
    /// <summary>Its first child is the handle.</summary>
    public required SceneObject door;

    // The door's local angles, and how it swings between them.
    public Vector3 open, close;
    public float duration;
    public Ease ease;

    // How far the handle turns, and how.
    public Vector3 handleRotate;
    public float handleDuration;
    public Ease handleEase;

    /// <summary>The stacks, in the order in which they fill.</summary>
    public required SceneObject[] moneyRow;

    public required GlobalVariable<float> bankReward;

    private IDisposable? subscription;
    private Quaternion handleAtRest;
    private float handleTurned;

    private SceneObject Handle => door.Children[0];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        Interrupt();
        TurnHandle(1f).OnComplete(() => Swing(open));
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        Interrupt();
        Swing(close).OnComplete(() => TurnHandle(0f));
    }

    protected override void OnStart()
    {
        handleAtRest = Handle.LocalRotation;
        subscription = bankReward.Subscribe(_ => ShowStacks());
        ShowStacks();
    }

    protected override void OnDestroy() => subscription?.Dispose();

    // Otherwise a boat that only brushes the area would leave the door open behind it.
    private void Interrupt()
    {
        Tween.KillAll(door);
        Tween.KillAll(Handle);
    }

    private Tween Swing(Vector3 angles) => door.LocalRotateTo(Rotations.Euler(angles), duration).Eased(ease);

    private Tween TurnHandle(float share) => Tween.Value(handleTurned, share, handleDuration, turned =>
    {
        handleTurned = turned;
        Handle.LocalRotation = handleAtRest * Rotations.Euler(handleRotate * turned);
    }, Handle).Eased(handleEase);

    private void ShowStacks()
    {
        var capacity = OfflineReward.Capacity;
        var stacks = capacity == 0f ? 0 : (int)(bankReward.Value / capacity * moneyRow.Length);
        for (var i = 0; i < moneyRow.Length; i++) moneyRow[i].SetActive(i < stacks);
    }
}
