namespace Ropewake.Game.Economy;

/// <summary>One currency's record in a table. Tables may share a record.</summary>
public sealed class CurrencyData
{
    /// <summary>In English; translate it before showing it.</summary>
    public string name = "";

    public Sprite? icon;
    public float value;

    /// <summary>Counted in the first row of the heads-up display.</summary>
    public bool primary;

    /// <summary>Never gets a heads-up counter.</summary>
    public bool special;

    /// <summary>Gets its counter even while the player has none. Only the registry's record is asked.</summary>
    public bool forceShow;
}

public sealed class CurrencyDictionary : SerializedDictionary<Currency.Type, CurrencyData>;
