namespace Ropewake.Engine.Entities;

internal abstract class Stash
{
    public abstract void Clear(int slot);
}

/// <summary>All components of one kind. They lie in pages that never move, so a held <c>ref</c> survives any new entity.</summary>
internal sealed class Stash<T> : Stash where T : struct
{
    private const int PageSize = 32;

    private T[]?[] pages = [];

    public ref T this[int slot]
    {
        get
        {
            var (page, place) = Math.DivRem((uint)slot, PageSize);
            if (page >= pages.Length) Array.Resize(ref pages, (int)page * 2 + 1);
            return ref (pages[page] ??= new T[PageSize])[place];
        }
    }

    public override void Clear(int slot) => this[slot] = default;
}
