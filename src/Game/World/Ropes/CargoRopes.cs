namespace Ropewake.Game.World;

/// <summary>The ropes on which the boat tows its latest catches, used in turn.</summary>
public sealed class CargoRopes(IReadOnlyList<CargoRope> ropes) : Behaviour
{
    private const float ThrowHeight = 25f;
    private const float ThrowSeconds = 0.5f;
    private const float LandingDepth = 5f;
    private const float ClearAfterRealSeconds = 0.6f;

    private int currentIndex;

    public IReadOnlyList<CargoRope> Ropes => ropes;

    public void AddCargo(in FishComponent fish)
    {
        ropes[currentIndex].AddCargo(fish);
        currentIndex = (currentIndex + 1) % ropes.Count;
    }

    /// <summary>Flings every catch in tow onto a base, and frees the ropes once they have landed.</summary>
    public void Throw(Vector3 destination)
    {
        foreach (var rope in ropes)
        {
            if (rope.Cargo?.Owner is { IsDestroyed: false, Parent: { } body } held) Fling(body, destination - held.Position);
            rope.WeakRope();
        }

        Tween.After(ClearAfterRealSeconds, Clear, this);
    }

    public void Clear()
    {
        currentIndex = 0;
        foreach (var rope in ropes) rope.Clear();
    }

    private static void Fling(SceneObject body, Vector3 way)
    {
        body.JumpTo(body.Position + way - Vector3.UnitY * LandingDepth, ThrowHeight, 1, ThrowSeconds);
        foreach (var part in body.FindAll<RopeBody>())
        {
            part.IsKinematic = true;
            if (part.Owner.Children is [var coil, ..]) coil.SetActive(false);
        }
    }
}
