using Core.Extensions;

namespace Core.Foundation.Extensions;

/// <summary>Picking from, reordering and copying collections. Random choices draw from the game's <see cref="Dice"/>.</summary>
public static class ListExtensions
{
    /// <summary>0 for an empty sequence.</summary>
    public static int GetRandomIndex<T>(this IEnumerable<T> self) => Dice.Between(0, self.Count());

    public static T GetRandom<T>(this IEnumerable<T> self)
    {
        // Every shot picks a sound and an effect this way, so a list is not copied first.
        var items = self as List<T> ?? [.. self];
        return items[items.GetRandomIndex()];
    }

    /// <summary>Counts round and round the list; a negative number finds nothing.</summary>
    public static T? GetLoop<T>(this IList<T> list, int number) => number < 0 ? default : list[number % list.Count.Max(1)];

    /// <summary>The default value when nothing has any weight.</summary>
    public static T? GetWeightedRandom<T>(this IEnumerable<WeightedItem<T>> self)
    {
        var items = self.OrderByDescending(item => item.Weight).ToList();
        int roll = Dice.Between(0, items.Sum(item => item.Weight));
        foreach (var item in items)
        {
            if (roll < item.Weight)
                return item.Value;
            roll -= item.Weight;
        }

        return default;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (int unsettled = list.Count; unsettled > 1; unsettled--)
            list.Swap(Dice.Between(0, unsettled), unsettled - 1);
    }

    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    /// <summary>False, with the list untouched, when there is no such element or no such place.</summary>
    public static bool Move<T>(this IList<T> list, int currentIndex, int targetIndex)
    {
        if (currentIndex >= list.Count || targetIndex >= list.Count)
            return false;

        var item = list[currentIndex];
        if (targetIndex < 0)
            return false;

        list.RemoveAt(currentIndex);
        list.Insert(targetIndex, item);
        return true;
    }

    public static bool MoveFirst<T>(this IList<T> list, int currentIndex) => list.Move(currentIndex, 0);

    public static bool MoveLast<T>(this IList<T> list, int currentIndex) => list.Move(currentIndex, list.Count - 1);

    /// <summary>Takes an element out; the default value when there is none at the index.</summary>
    public static T? Pop<T>(this IList<T> list, int index) => index.IsBetween(0, list.Count - 1) ? TakeOut(list, index) : default;

    public static T? PopFirst<T>(this IList<T> list) => list.Pop(0);

    public static T? PopLast<T>(this IList<T> list) => list.Pop(list.Count - 1);

    /// <summary>Unlike the other pops, it must find something.</summary>
    public static T PopRandom<T>(this IList<T> list) => TakeOut(list, list.GetRandomIndex());

    public static List<T> Clone<T>(this List<T> source) => [.. source];

    public static Queue<T> ToQueue<T>(this IEnumerable<T> list) => new(list);

    public static Stack<T> ToStack<T>(this IEnumerable<T> list) => new(list);

    public static string ToDebugString<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) =>
        "{" + string.Join(",", dictionary.Select(entry => $"{entry.Key}={entry.Value}")) + "}";

    /// <summary>All members of the enumeration that the receiver belongs to.</summary>
    public static List<T> ToEnumList<T>(this T type) where T : struct, Enum => [.. Enum.GetValues<T>()];

    private static T TakeOut<T>(IList<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
