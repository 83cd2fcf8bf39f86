/*
 * Gives each component type a small number and packs sets of those numbers into six 64-bit words.
 * A type gets its number when ComponentKind is first used for it, from a counter shared by the
 * process. Entities record their components and changes in such sets, and filters compare them
 * word by word.
 */
using System.Runtime.CompilerServices;

namespace Ropewake.Engine.Entities;

/// <summary>A number for each kind of component, the same in every run of the process.</summary>
internal static class ComponentKind<T> where T : struct
{
    public static readonly int Id = ComponentSet.NewKind();
}

/// <summary>A set of component kinds, one bit each.</summary>
[InlineArray(Words)]
internal struct ComponentSet
{
    public const int Capacity = Words * 64;
    private const int Words = 6;

    private static int kinds;
    private ulong firstWord;

    public static int NewKind()
    {
        var kind = Interlocked.Increment(ref kinds) - 1;
        return kind < Capacity ? kind : throw new InvalidOperationException($"There are more than {Capacity} kinds of component.");
    }

    /// <summary>
    /// The shift uses only the low six bits of the kind, so kind 70 is bit 6 of word 1.
    /// </summary>
    public readonly bool Has(int kind) => (this[kind >> 6] & (1UL << kind)) != 0;

    /// <summary>
    /// Toggling twice restores the set, so a component added and removed again between refreshes
    /// leaves no trace in an entity's changes.
    /// </summary>
    public void Toggle(int kind) => this[kind >> 6] ^= 1UL << kind;

    /// <summary>Removes and gives the lowest kind in the set.</summary>
    public bool TryTake(out int kind)
    {
        // Taking empties the set, so callers that still need it loop over a copy.
        for (var word = 0; word < Words; word++)
        {
            if (this[word] == 0) continue;
            kind = word * 64 + BitOperations.TrailingZeroCount(this[word]);
            Toggle(kind);
            return true;
        }

        kind = 0;
        return false;
    }

    public readonly ComponentSet With(int kind)
    {
        var wider = this;
        wider[kind >> 6] |= 1UL << kind;
        return wider;
    }

    public readonly bool Matches(in ComponentSet required, in ComponentSet excluded)
    {
        // The mask keeps only the kinds asked about, and what remains must be exactly the required
        // ones. Components 0110 with required 0010 and excluded 1000 leave 0010, a match; with
        // excluded 0100 they leave 0110, none.
        for (var word = 0; word < Words; word++)
            if ((this[word] & (required[word] | excluded[word])) != required[word]) return false;
        return true;
    }

    public readonly bool SameAs(in ComponentSet other) => ((ReadOnlySpan<ulong>)this).SequenceEqual(other);
}
