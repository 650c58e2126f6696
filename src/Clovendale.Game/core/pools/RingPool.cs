namespace Clovendale.Game;

/// <summary>A fixed number of things, handed out in turn. One that is still in use is simply taken over.</summary>
public sealed class RingPool<T>(T[] entries)
{
    private int counter;

    public ReadOnlySpan<T> Entries => entries;

    public T Next()
    {
        counter = (counter + 1) % entries.Length;
        return entries[counter];
    }
}

/// <summary>Fills pools with inactive copies of a template.</summary>
public static class RingPool
{
    public static RingPool<Node> Of(Func<Node> template, Node parent, int size) =>
        Fill(template, node => node, parent, size);

    public static RingPool<T> Of<T>(Func<T> template, Node parent, int size)
        where T : Component => Fill(template, script => script.Node, parent, size);

    /// <summary>Puts an entry back under its pool's parent, inactive.</summary>
    public static void Return(Node entry, Node parent)
    {
        entry.Active = false;
        if (entry.Parent != parent)
            parent.Add(entry);
    }

    private static RingPool<T> Fill<T>(Func<T> template, Func<T, Node> nodeOf, Node parent, int size)
    {
        var entries = new T[size];
        for (var i = 0; i < size; i++)
            Return(nodeOf(entries[i] = template()), parent);
        return new RingPool<T>(entries);
    }
}
