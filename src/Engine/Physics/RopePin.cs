namespace Ropewake.Engine.Physics;

/// <summary>A part of a loose body that a rope can hold. Pulling it moves its parent, the body, as one piece.</summary>
public sealed class RopeBody : Behaviour
{
    /// <summary>A kinematic part goes where it is put, and the rope follows it.</summary>
    public bool IsKinematic { get; set; }
}

/// <summary>
/// Ties a body to the end of a rope. The body is yanked out of the water, reeled in to <paramref name="length"/>
/// and then skips along behind this object's −z.
/// </summary>
public sealed class RopePin(Rope rope, float length) : Behaviour, ILateUpdate
{
    private const float ReelRate = 3.5f;
    private const float SwingRate = 4f;
    private const float TurnRate = 10f;
    private const float Gravity = 75f;
    private const float YankSpeed = 30f;
    private const float FloatHeight = 0.7f;
    private const float SkipPerSpeed = 0.3f;
    private const float HighestSkip = 11f;
    private const float FlopDegrees = 28f;
    private const float FlopRate = 7f;

    private float paidOut;
    private float climb;

    /// <summary>Null while the rope's end is free.</summary>
    public RopeBody? HeldBody
    {
        get;
        set
        {
            field = value;
            rope.End = value?.Owner;
            if (value is not null) (paidOut, climb) = (Owner.Position.FlatDistance(value.Owner.Position), YankSpeed);
        }
    }

    public void LateUpdate()
    {
        var seconds = Time.Delta;
        if (HeldBody is not { IsKinematic: false, Owner: { IsActive: true, Parent: { } body } part } || seconds <= 0f) return;

        paidOut = Scalar.Lerp(paidOut, length, Scalar.Approach(ReelRate, seconds));
        if (!Run.Current.Visuals.IsWatched) return;

        var from = part.Position;
        var to = Tow(from.Flat(), seconds);
        var place = to.AtHeight(Skip(from.Y, Vector2.Distance(from.Flat(), to) / seconds, seconds));
        body.Rotation = Quaternion.Slerp(body.Rotation, Attitude(place), Scalar.Approach(TurnRate, seconds));
        body.Position += place - part.Position;
    }

    private Vector2 Tow(Vector2 from, float seconds)
    {
        var anchor = Owner.Position.Flat();
        var astern = -Owner.Forward.Flat().Normalized() * paidOut;
        return anchor + Vector2.Lerp((from - anchor).LimitedTo(paidOut), astern, Scalar.Approach(SwingRate, seconds));
    }

    private float Skip(float height, float speed, float seconds)
    {
        climb -= Gravity * seconds;
        height += climb * seconds;
        if (height > FloatHeight || climb > 0f) return height;

        climb = Math.Min(speed * SkipPerSpeed, HighestSkip) * Chance.Ornament.Range(0.4f, 1f);
        return FloatHeight;
    }

    private Quaternion Attitude(Vector3 place)
    {
        var flop = MathF.Sin((float)(Time.Elapsed % MathF.Tau) * FlopRate + length) * FlopDegrees;
        return Rotations.Euler(-climb, (Owner.Position - place).Heading(), flop);
    }
}
