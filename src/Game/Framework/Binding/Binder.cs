namespace Ropewake.Game.Framework;

/// <summary>Shows the value of a global variable or event in a label, a slider or an image.</summary>
public struct BinderComponent
{
    public Widget? target;
    public Global? source;
}

/// <summary>Without a target it takes the label, slider or image of its own object, in that order of preference.</summary>
public sealed class Binder(Global? source, Widget? target = null) : Provider<BinderComponent>(new() { source = source, target = target })
{
    protected override void Initialize() => Data.target ??= Owner.Find<Label>() ?? Owner.Find<Slider>() ?? (Widget?)Owner.Find<Image>();
}

public struct BinderInitializedMarker;

/// <summary>On the entity of a global event that something is bound to.</summary>
public struct BoundSourceComponent
{
    public Global source;

    /// <summary>The kinds of element with a new value coming. The marker stays until the system of each has had its turn.</summary>
    public HashSet<Type> awaitingUpdate;
}

/// <summary>The source's value has changed and waits to be written into its elements.</summary>
public struct UpdateMarker;
