namespace Ropewake.Game.World;

/// <summary>Experience towards the next level. Loading it takes in whatever an older save kept as a whole number.</summary>
public sealed class BoatCurrentExp(string key) : SavedAmount(key)
{
    public const string OlderKey = GlobalRegistry.KeyPrefix + "d0da6687be02433ba26226e863b71de2";

    public object Wrapper
    {
        get => new FloatWrapper { value = Value };
        set => Value = ((FloatWrapper)value).value;
    }

    public override float Deserialize(string text)
    {
        var saved = base.Deserialize(text);
        var older = ReadOlder();
        if (older != 0) Store.Current.SetString(OlderKey, "0");
        return saved + older;
    }

    internal static int ReadOlder() => Store.Current.Read(OlderKey, TextForm.Read<int>, 0);

    public sealed class FloatWrapper
    {
        public float value;

        public override string ToString() => TextForm.Write(value);
    }
}

/// <summary>Takes in the older total when there was no saved experience to load, and removes its key either way.</summary>
public sealed class ExpValueFixer(BoatCurrentExp experience) : Behaviour
{
    protected override void OnStart()
    {
        if (!Store.Current.Has(BoatCurrentExp.OlderKey)) return;

        // Loaded first: loading may take the older total in itself, and then leaves 0 behind.
        var loaded = experience.Value;
        experience.Value = loaded + BoatCurrentExp.ReadOlder();
        Store.Current.Delete(BoatCurrentExp.OlderKey);
    }
}
