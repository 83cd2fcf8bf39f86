namespace Ropewake.Desktop.Rendering;

/// <summary>A vertex buffer for data that is new in every frame. It is filled round and round, so the card is not kept waiting.</summary>
internal sealed unsafe class StreamBuffer<T>(int capacity) where T : unmanaged
{
    private readonly uint id = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);
    private int used;

    public int Capacity => capacity;

    /// <summary>Uploads up to <see cref="Capacity"/> items, leaves the buffer bound and gives the first one's index.</summary>
    public int Write(ReadOnlySpan<T> items)
    {
        var first = used + items.Length > capacity ? 0 : used;
        fixed (T* data = items) Rlgl.UpdateVertexBuffer(id, data, items.Length * sizeof(T), first * sizeof(T));
        used = first + items.Length;
        return first;
    }
}
