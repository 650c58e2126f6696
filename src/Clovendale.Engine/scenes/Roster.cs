namespace Clovendale.Engine;

/// <summary>A set in order of arrival that may be changed while it is walked.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    public int Count => places.Count;

    /// <summary>Walks those present now; anyone who joins meanwhile waits for the next walk.</summary>
    public Enumerator GetEnumerator() => new(slots);

    internal void Set(T item, bool present)
    {
        if (present && places.TryAdd(item, slots.Count))
            slots.Add(item);
        else if (!present && places.Remove(item, out var place))
            slots[place] = null;
    }

    /// <summary>Closes the gaps once there are enough to matter. Never call it during a walk.</summary>
    internal void Tidy()
    {
        if (slots.Count < (places.Count * 5 / 4) + 16)
            return;
        slots.RemoveAll(static item => item is null);
        for (var i = 0; i < slots.Count; i++)
            places[slots[i]!] = i;
    }

    public struct Enumerator(List<T?> slots)
    {
        private readonly int end = slots.Count;
        private int index = -1;

        public readonly T Current => slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (slots[index] is not null)
                    return true;
            }
            return false;
        }
    }
}
