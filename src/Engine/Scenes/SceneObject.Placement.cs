namespace Ropewake.Engine.Scenes;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // Kept apart from the behaviours, so that moving any other object, as the world does all the time, costs no search.
    private IPlacementListener? placementListener;
    private Matrix4x4 matrix;
    private Quaternion worldRotation;
    private int version;
    private bool stale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get
        {
            if (stale) Recompute();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world, leaving out any skew.</summary>
    public Vector3 Scale => Parent is null ? localScale : localScale * Parent.Scale;

    public Vector3 Forward => Vector3.UnitZ.Rotated(Rotation);
    public Vector3 Right => Vector3.UnitX.Rotated(Rotation);
    public Vector3 Up => Vector3.UnitY.Rotated(Rotation);

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (stale) Recompute();
            return ref matrix;
        }
    }

    /// <summary>Changes whenever the object or a parent has moved, turned or been scaled. Never 0.</summary>
    public int PlacementVersion
    {
        get
        {
            if (stale) Recompute();
            return version;
        }
    }

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    public Vector3 ToLocal(Vector3 point) => Divide((point - Position).Rotated(Quaternion.Conjugate(Rotation)), Scale);

    /// <summary>Places the object within its parent and returns it.</summary>
    public SceneObject At(Vector3 position, float yaw = 0f)
    {
        LocalPosition = position;
        LocalRotation = Rotations.Yaw(yaw);
        return this;
    }

    /// <summary>Turns +z towards a point of the world; a point on the object itself changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position) Rotation = Rotations.Look(point - Position);
    }

    // Objects are often scaled to nothing to hide them, and their children must stay finite meanwhile.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        placementListener?.OnPlacementChanged();
        Invalidate();
    }

    private void Invalidate()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children)
        {
            child.placementListener?.OnPlacementChanged();
            child.Invalidate();
        }
    }

    private void Recompute()
    {
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is { } parent)
        {
            matrix *= parent.Matrix;
            worldRotation = parent.worldRotation * localRotation;
        }

        version++;
        stale = false;
    }
}
