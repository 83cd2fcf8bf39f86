namespace Ropewake.Game.Framework;

/// <summary>An amount that is saved with every flush, always as one that the next start reads back.</summary>
public class SavedAmount : GlobalVariable<float>
{
    public SavedAmount(string key, float initial = 0f)
        : base(key, initial)
    {
        AutoSave = true;
        Accepts = Plausible.Amount;
        Keeps = Plausible.Kept;
    }
}
