/*
 * Holds a table from global events to vibration patterns as a global variable of its own. Its text
 * form goes through DictionaryWrapper, which puts the table in a field of an outer object.
 */
namespace Ropewake.Game.Framework;

/// <summary>The pattern of vibration that goes with each global event.</summary>
public sealed class VariableHapticsDictionary(string key, VariableHapticsDictionary.HapticsDictionary table)
    : GlobalVariable<VariableHapticsDictionary.HapticsDictionary>(key, table)
{
    public override bool CanBeAutoSaved => false;

    public DictionaryWrapper Wrapper
    {
        get => new() { dictionary = Value };
        set => Value = value.dictionary ?? [];
    }

    public override string Serialize(HapticsDictionary value) => TextForm.ToJson(new DictionaryWrapper { dictionary = value });

    /// <summary>
    /// A text without a table gives an empty one, so callers need not expect null.
    /// </summary>
    public override HapticsDictionary Deserialize(string text) => TextForm.FromJson<DictionaryWrapper>(text).dictionary ?? [];

    public record struct HapticsSetup(HapticTypes hapticTypes, bool Android, bool iOS);

    public sealed class HapticsDictionary : SerializedDictionary<Global, HapticsSetup>;

    public sealed class DictionaryWrapper
    {
        public HapticsDictionary? dictionary;

        /// <summary>
        /// Writes the bare table, without the outer object that Serialize puts around it.
        /// </summary>
        public override string ToString() => TextForm.ToJson(dictionary);
    }
}
