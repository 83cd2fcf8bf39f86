/*
 * Holds a table from strings to an ad event and a rewarded flag as a global variable, and converts
 * it to and from JSON inside a wrapper object.
 */
namespace Ropewake.Game.Services;

/// <summary>Ad events by name.</summary>
public sealed class AdEventDictionary(string key, AdEventDictionary.StringAdsEvent table)
    : GlobalVariable<AdEventDictionary.StringAdsEvent>(key, table)
{
    public override bool CanBeAutoSaved => false;

    public override string Serialize(StringAdsEvent value) => TextForm.ToJson(new DictionaryWrapper { dictionary = value });

    /// <summary>
    /// JSON whose dictionary is missing or null gives an empty table instead of null.
    /// </summary>
    public override StringAdsEvent Deserialize(string text) => TextForm.FromJson<DictionaryWrapper>(text).dictionary ?? [];

    public record struct AdContainer(AdvertisingEvent advertisingEvent, bool rewarded);

    public sealed class StringAdsEvent : SerializedDictionary<string, AdContainer>;

    public sealed class DictionaryWrapper
    {
        public StringAdsEvent? dictionary;
    }
}
