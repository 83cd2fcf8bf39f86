namespace Ropewake.Game.Framework;

/// <param name="delay">In real seconds.</param>
public sealed class EnableWithDelay(SceneObject delayedObject, int delay) : Behaviour
{
    protected override void OnStart() => Tween.After(delay, () => delayedObject.SetActive(true), delayedObject);
}

public sealed class FixedTextProvider(Label text, string textValue) : Behaviour, IUpdate
{
    public void Update() => text.Text = textValue;
}

public sealed class ToggleSpriteSwap(Toggle toggle, Image target, Sprite isOn, Sprite isOff) : Behaviour
{
    protected override void OnStart()
    {
        toggle.ValueChanged += Show;
        Show(toggle.IsOn);
    }

    private void Show(bool on) => target.Sprite = on ? isOn : isOff;
}

public sealed class ScrollRectInitPosition : Behaviour
{
    protected override void OnStart() => Owner.Get<ScrollView>().VerticalNormalizedPosition = 1f;
}

/// <summary>Destroys its object once the particle system on it has played out.</summary>
public sealed class ParticlesAutoDestroy : Behaviour, IUpdate
{
    private ParticleSystem ps = null!;

    public void Update()
    {
        if (!ps.IsAlive) Owner.Destroy();
    }

    protected override void OnStart() => ps = Owner.Get<ParticleSystem>();
}

/// <summary>Records how long a particle system plays. It destroys nothing itself.</summary>
public sealed class ParticleAutoKill(ParticleSystem particles) : Behaviour
{
    public readonly ParticleSystem particles = particles;
    public readonly float destroyDelay = particles.Settings.Duration;
}

public sealed class SelfDestroy : Behaviour
{
    public void DestroySelf() => Owner.Destroy();
}

/// <summary>Marks an object whose animation events are meant to go unanswered.</summary>
public sealed class AnimEventsStub : Behaviour;
