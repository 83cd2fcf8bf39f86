namespace Ropewake.Game.Framework;

/// <summary>An amount that is saved with every flush, in a form that the next start can always read back.</summary>
public class SavedAmount : GlobalVariable<float>
{
    public SavedAmount(string key, float initial = 0f)
        : base(key, initial)
    {
        AutoSave = true;
        Accepts = Plausible.Amount;
    }

    public override string Serialize(float value) => base.Serialize(Plausible.Kept(value));
}
