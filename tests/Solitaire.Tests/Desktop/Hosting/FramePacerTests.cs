/*
 * Tests FramePacer on a clock set by hand, at 1000 ticks a second, so that sleeps come out in
 * exact milliseconds.
 */
using Solitaire.Desktop.Hosting;

namespace Solitaire.Tests.Desktop.Hosting;

public sealed class FramePacerTests
{
    private const int FramesPerSecond = 50;

    private readonly Stopwatch _clock = new();

    /// <summary>
    /// At 50 frames a second a frame lasts 20 ms. Ending at 26 leaves 14 until 40, which makes up
    /// for waking late. Ending at 300 is too late to catch up, so the next frame is due at 320.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 26, 45 }, new[] { 15, 14, 15 })]
    [InlineData(new[] { 5, 300, 305 }, new[] { 15, 0, 15 })]
    public void Oversleeping_is_made_up_for_but_a_stall_is_not(int[] frameEnds, int[] sleeps)
    {
        var pacer = new FramePacer(_clock);

        Assert.Equal(sleeps, frameEnds.Select(end =>
        {
            _clock.Milliseconds = end;
            return (int)pacer.EndFrame(FramesPerSecond).TotalMilliseconds;
        }));
    }

    [Fact]
    public void A_pause_is_not_counted_as_game_time()
    {
        var pacer = new FramePacer(_clock);
        _clock.Milliseconds = 60_000;
        pacer.Restart();
        _clock.Milliseconds += 20;

        Assert.Equal(0.02f, pacer.BeginFrame());
    }

    private sealed class Stopwatch : TimeProvider
    {
        public long Milliseconds { get; set; }

        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;
    }
}
