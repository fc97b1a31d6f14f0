namespace Solitaire.Table.Deals;

/// <summary>The game's one shuffle.</summary>
public static class ArrayRandomizer
{
    /// <summary>Shuffles in place; every order is equally likely.</summary>
    public static void Randomize<T>(T[] items, Random random) => random.Shuffle(items);
}
