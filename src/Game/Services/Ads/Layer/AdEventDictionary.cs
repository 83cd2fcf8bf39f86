namespace Ropewake.Game.Services;

/// <summary>Ad events by name.</summary>
public sealed class AdEventDictionary(string key, AdEventDictionary.Table table) : GlobalVariable<AdEventDictionary.Table>(key, table)
{
    public override bool CanBeAutoSaved => false;

    public override string Serialize(Table value) => TextForm.ToJson(new DictionaryWrapper { dictionary = value });

    public override Table Deserialize(string text) => TextForm.FromJson<DictionaryWrapper>(text).dictionary ?? [];

    public record struct AdContainer(AdvertisingEvent advertisingEvent, bool rewarded);

    public sealed class Table : SerializedDictionary<string, AdContainer>;

    public sealed class DictionaryWrapper
    {
        public Table? dictionary;
    }
}
