namespace Wyx;

/// <summary>A list that hands its items out in a shuffled cycle.</summary>
public class RandomList<T> : List<T>
{
    const int NeverShuffled = -3;

    int last_shuffled = NeverShuffled;

    public RandomList(int capacity = 0)
        : base(capacity) { }

    public RandomList(IEnumerable<T> source)
        : base(source) { }

    /// <summary>The place of the item last handed out.</summary>
    public int index { get; set; }

    public T? Get()
    {
        if (Count == 0)
            return default;
        if (Math.Abs(last_shuffled - Count) > 1)
        {
            this.ShuffleThis();
            last_shuffled = Count;
            index = 0;
        }
        index = (index + 1) % Count;
        return this[index];
    }

    public void ForceShuffle() => last_shuffled = NeverShuffled;
}
