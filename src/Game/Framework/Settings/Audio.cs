namespace Ropewake.Game.Framework;

public sealed class AudioTypeDictionary : SerializedDictionary<Audio.SoundsType, SoundClip>;

/// <summary>Plays the interface's sounds through the sound source on its own object.</summary>
public sealed class Audio(AudioTypeDictionary soundBank) : Behaviour
{
    private static readonly RunLocal<Audio> Registered = new();

    private SoundSource audioSource = null!;

    public enum SoundsType
    {
        Buy,
        Button,
        Income,
        Background,
    }

    public static Audio instance => Registered.Value;

    /// <summary>A type that the bank lacks plays nothing.</summary>
    public void Play(SoundsType type)
    {
        if (soundBank.TryGetValue(type, out var clip)) Play(clip);
    }

    /// <summary>For a sound that belongs to no place in the world.</summary>
    public void Play(SoundClip clip) => audioSource.PlayOneShot(clip);

    protected override void OnCreate()
    {
        if (instance is null) (Registered.Value, audioSource) = (this, Owner.Get<SoundSource>());
        else Owner.Destroy();
    }
}
