namespace Ropewake.Engine.Globals;

/// <summary>Every global event and variable of a run, in the order made.</summary>
public sealed class GlobalRegistry
{
    public const string KeyPrefix = "TALVEN__GLOBALS_VARIABLES_";

    private readonly List<Global> all = [];

    public IReadOnlyList<Global> All => all;

    internal void Add(Global global) => all.Add(global);

    internal void Process()
    {
        // By index: a subscriber may make new globals.
        for (var i = 0; i < all.Count; i++)
            if (all[i].IsPublished) all[i].Deliver();
        foreach (var global in all) global.TurnOver();
    }

    internal void WriteAutoSaved()
    {
        foreach (var global in all)
            if (global is IGlobalVariable { AutoSave: true } variable)
                Callbacks.Guard(variable, static self =>
                {
                    if (self.SavedText is { } text) Store.Current.SetString(self.StorageKey, text);
                });
    }
}
