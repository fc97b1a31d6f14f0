/*
 * Looks up the host's generator on each call, so draws follow the current application.
 */
namespace Solitaire.Engine;

/// <summary>Uniform random numbers from the host's source.</summary>
public static class Rng
{
    public static Random Source => Application.Current.Host.Random;

    public static int Range(int min, int maxExclusive) => Source.Next(min, maxExclusive);

    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    /// <summary>
    /// An empty list gives index 0, which is out of range.
    /// </summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];
}
