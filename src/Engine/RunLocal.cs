namespace Ropewake.Engine;

/// <summary>A static field with one value to each run: the only kind of mutable static that the game has.</summary>
/// <param name="create">Gives the value that a run starts with; without it that is the type's default.</param>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private readonly int slot = RunSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = Run.Current.Slots;
            if (slots[slot] is not Cell cell) slots[slot] = cell = new Cell { Value = create is null ? default! : create() };
            return ref cell.Value;
        }
    }

    private sealed class Cell : IDisposable
    {
        public T Value = default!;

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}

internal sealed class RunSlots : IDisposable
{
    private static int reserved;
    private IDisposable?[] cells = new IDisposable?[64];

    public IDisposable? this[int slot]
    {
        get => slot < cells.Length ? cells[slot] : null;
        set
        {
            if (slot >= cells.Length) Array.Resize(ref cells, slot * 2);
            cells[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    public void Dispose()
    {
        foreach (var cell in cells) cell?.Dispose();
    }
}
