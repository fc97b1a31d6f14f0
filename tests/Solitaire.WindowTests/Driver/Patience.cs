using System.Diagnostics;

namespace Solitaire.WindowTests.Driver;

/// <summary>Waits for things to come true, since a busy machine may take any time over them.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(25);

    public static void Until(string what, Func<bool> condition)
    {
        var waiting = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waiting.Elapsed < Limit, $"Waited in vain until {what}.");
            Thread.Sleep(Interval);
        }
    }
}
