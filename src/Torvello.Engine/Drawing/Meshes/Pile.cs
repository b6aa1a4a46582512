namespace Torvello.Engine;

/// <summary>A list that only grows, a small block at a time. A whole city of doubling lists leaves several times its size in garbage.</summary>
internal sealed class Pile<T>
{
    private const int BlockSize = 128;

    private readonly List<T[]> _blocks = [];

    public int Count { get; private set; }

    public void Add(T item)
    {
        if (Count % BlockSize == 0)
        {
            _blocks.Add(new T[BlockSize]);
        }
        _blocks[^1][Count++ % BlockSize] = item;
    }

    public T[] ToArray()
    {
        var all = new T[Count];
        for (int start = 0; start < Count; start += BlockSize)
        {
            Array.Copy(_blocks[start / BlockSize], 0, all, start, Math.Min(BlockSize, Count - start));
        }
        return all;
    }
}
