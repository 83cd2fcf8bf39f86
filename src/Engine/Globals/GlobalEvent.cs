namespace Ropewake.Engine.Globals;

/// <summary>On a global event's own entity in every frame in which the event counts as published.</summary>
public struct PublishedMarker;

/// <summary>
/// What all global events and variables share: when they count as published. Published now, an event is seen by
/// everything later in this frame; published for the next frame, by everything throughout that frame. Subscribers are
/// called at the very end of each frame in which it is seen.
/// </summary>
public abstract class Global
{
    private Entity? entity;
    private bool publishedNextFrame;

    protected Global(string name)
    {
        Name = name;
        Run.Current.Globals.Add(this);
    }

    public string Name { get; }

    public bool IsPublished
    {
        get;
        private set
        {
            field = value;
            entity?.Mark<PublishedMarker>(value);
        }
    }

    /// <summary>The event's own entity, for systems that find their work through filters.</summary>
    public Entity Entity
    {
        get
        {
            entity ??= EntityWorld.Current.Create();
            entity.Mark<PublishedMarker>(IsPublished);
            return entity;
        }
    }

    /// <summary>The newest published value in its text form.</summary>
    public abstract string NewestText { get; }

    public abstract object? NewestBoxed { get; }

    public override string ToString() => Name;

    internal void Deliver()
    {
        CallSubscribers();
        if (publishedNextFrame) return;
        ClearBatch();
        IsPublished = false;
    }

    internal void TurnOver()
    {
        if (!publishedNextFrame) return;
        publishedNextFrame = false;
        IsPublished = true;
    }

    private protected void MarkNow() => IsPublished = true;

    private protected void MarkNextFrame() => publishedNextFrame = true;

    private protected abstract void CallSubscribers();

    private protected abstract void ClearBatch();
}

/// <summary>A global event that carries values.</summary>
public class GlobalEvent<T>(string name) : Global(name)
{
    private readonly List<T> batch = [];
    private Action<IReadOnlyList<T>>? subscribers;

    /// <summary>The values published since the batch was last cleared, newest first.</summary>
    public IReadOnlyList<T> Batch => batch;

    public T Newest => batch[0];
    public override string NewestText => Serialize(Newest);
    public override object? NewestBoxed => Newest;

    public void Publish(T value)
    {
        batch.Insert(0, value);
        MarkNow();
    }

    public void PublishNextFrame(T value)
    {
        batch.Insert(0, value);
        MarkNextFrame();
    }

    /// <returns>Dispose it to end the subscription.</returns>
    public IDisposable Subscribe(Action<IReadOnlyList<T>> subscriber)
    {
        subscribers += subscriber;
        return new Subscription(this, subscriber);
    }

    public virtual string Serialize(T value) => TextForm.Write(value);

    public virtual T Deserialize(string text) => TextForm.Read<T>(text);

    private protected override void CallSubscribers() => Callbacks.Raise(subscribers, Batch);

    private protected override void ClearBatch() => batch.Clear();

    private sealed class Subscription(GlobalEvent<T> source, Action<IReadOnlyList<T>>? subscriber) : IDisposable
    {
        public void Dispose()
        {
            source.subscribers -= subscriber;
            subscriber = null;
        }
    }
}

/// <summary>A global event that carries nothing.</summary>
public sealed class GlobalEvent(string name) : GlobalEvent<ValueTuple>(name)
{
    public override string NewestText => "";

    public void Publish() => Publish(default);

    public void PublishNextFrame() => PublishNextFrame(default);
}
