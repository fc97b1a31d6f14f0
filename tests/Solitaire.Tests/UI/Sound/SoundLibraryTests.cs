namespace Solitaire.Tests.UI.Sound;

/// <summary>Measures every clip of the game for what a listener would hear as a fault.</summary>
public sealed class SoundLibraryTests
{
    [Fact]
    public void Every_clip_is_audible_soft_and_centred()
    {
        Assert.NotEmpty(SoundLibrary.All);
        Assert.All(SoundLibrary.All, clip =>
        {
            var samples = clip.Samples.ToArray();
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.5f);
            Assert.InRange(samples.Average(), -0.001f, 0.001f);
        });
    }

    [Fact]
    public void One_shots_begin_and_end_in_silence()
    {
        var oneShots = SoundLibrary.All.Where(clip => !clip.Name.EndsWith("-loop", StringComparison.Ordinal));

        Assert.All(oneShots, clip => Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, 0.0001f));
    }

    [Fact]
    public void The_foundation_sounds_rise()
    {
        var pitches = Enumerable.Range(0, 8).Select(step => CountCycles(SoundLibrary.Get($"foundation-{step}"))).ToList();

        Assert.Equal(pitches.Distinct().Order(), pitches);
    }

    /// <summary>Counts the second half only, where the overtones have died away.</summary>
    private static int CountCycles(AudioClip clip)
    {
        var tail = clip.Samples[(clip.Samples.Length / 2)..].ToArray();
        return tail.Zip(tail.Skip(1)).Count(pair => pair is ( < 0, >= 0));
    }
}
