namespace Ropewake.Engine.Motion;

/// <summary>Poses an animator's object for a moment, given in seconds since its state began.</summary>
public delegate void Pose(SceneObject actor, float seconds);

/// <summary>The states of an animator and what leads to them. The first state added is the one it starts in.</summary>
public sealed class AnimatorStates
{
    private readonly Dictionary<int, AnimatorState> states = [];
    private readonly Dictionary<(int Parameter, bool Value), int> transitions = [];

    internal AnimatorState? First { get; private set; }

    /// <summary>A state that lasts until something ends it; without a pose it costs nothing.</summary>
    public AnimatorStates Loop(string name, Pose? pose = null) => Add(new(Animator.Hash(name), pose, float.PositiveInfinity, null));

    /// <summary>A state that plays for some seconds and then goes on to another, or holds its last pose.</summary>
    public AnimatorStates Once(string name, float seconds, Pose pose, string? then = null) =>
        Add(new(Animator.Hash(name), pose, seconds, then is null ? null : Animator.Hash(then)));

    public AnimatorStates OnTrigger(string trigger, string play) => OnBool(trigger, true, play);

    public AnimatorStates OnBool(string parameter, bool value, string play)
    {
        transitions[(Animator.Hash(parameter), value)] = Animator.Hash(play);
        return this;
    }

    internal AnimatorState? Find(int hash) => states.GetValueOrDefault(hash);

    internal bool TryFollow(int parameter, bool value, out int state) => transitions.TryGetValue((parameter, value), out state);

    private AnimatorStates Add(AnimatorState state)
    {
        states.Add(state.Hash, state);
        First ??= state;
        return this;
    }
}

internal sealed record AnimatorState(int Hash, Pose? Pose, float Seconds, int? Next);

/// <summary>Plays one named state at a time. Any number of animators can share their states.</summary>
public sealed class Animator(AnimatorStates states) : Animation
{
    /// <summary>A loop then starts over, before its clock grows too coarse to move smoothly.</summary>
    private const float LongestLoop = 3600f;

    private AnimatorState? state = states.First;
    private HashSet<int>? raised;
    private float seconds;
    private bool held;

    /// <summary>Set it for an object in the world: it is posed only while a sphere of this size around it is in view.</summary>
    public float? VisibleRadius { get; init; }

    /// <summary>The number that stands for a state's or a parameter's name, the same in every process.</summary>
    public static int Hash(string name)
    {
        var hash = 17;
        foreach (var letter in name) hash = unchecked(hash * 131 + letter);
        return hash;
    }

    /// <summary>Starts a state from its beginning. One that this animator lacks changes nothing.</summary>
    public void Play(int stateHash)
    {
        if (states.Find(stateHash) is { } next) (state, seconds, held) = (next, 0f, false);
    }

    public void SetTrigger(int trigger) => Follow(trigger, true);

    public bool GetBool(int parameter) => raised?.Contains(parameter) ?? false;

    public void SetBool(int parameter, bool value)
    {
        raised ??= [];
        if (value ? raised.Add(parameter) : raised.Remove(parameter)) Follow(parameter, value);
    }

    protected internal override void Animate(float deltaTime)
    {
        if (held || state?.Pose is not { } pose) return;

        seconds = Math.Min(seconds + deltaTime, state.Seconds);
        if (seconds > LongestLoop) seconds = 0f;
        held = seconds == state.Seconds;
        if (held || IsInView()) pose(Owner, seconds);
        if (held && state.Next is { } next) Play(next);
    }

    private bool IsInView() => VisibleRadius is not { } radius || Run.Current.Visuals.Camera?.Sees(Owner.Position, radius) != false;

    private void Follow(int parameter, bool value)
    {
        if (states.TryFollow(parameter, value, out var next)) Play(next);
    }
}
