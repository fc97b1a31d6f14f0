/*
 * Tests Mixer and its channels by pulling blocks of samples, as a sound device would, and
 * comparing them with the samples of a clip. Playback moves on by as many samples as are mixed, so
 * the place of a Mix call among the others decides what is heard. The tests share one channel and
 * open more on the same mixer where sounds must be told apart.
 */
namespace Solitaire.Tests.Engine.Audio;

/// <summary>Plays a slow hum, in which any click shows as a step from one sample to the next.</summary>
public sealed class MixerTests
{
    /// <summary>
    /// The largest difference between neighbouring samples that still counts as free of clicks.
    /// </summary>
    private const float SmoothStep = 0.015f;

    private static readonly AudioClip Hum = new("hum", new SoundRecipe(0.5f, [new(Timbre.Sine, 100, Decay: 1, Attack: 0.05f)]));

    private readonly Mixer _mixer = new();
    private readonly AudioChannel _channel;

    public MixerTests() => _channel = _mixer.OpenChannel();

    [Fact]
    public void A_one_shot_is_announced_and_heard_once_unchanged()
    {
        List<AudioClip> started = [];
        _mixer.Started += started.Add;

        _channel.PlayOneShot(Hum);

        Assert.Equal([Hum], started);
        // Pulled in two blocks, so the place in the clip must carry over from one to the next.
        Assert.Equal(Hum.Samples.ToArray(), (float[])[.. Mix(1000), .. Mix(Hum.Samples.Length - 1000)]);
        Assert.False(_channel.IsPlaying);
        Assert.True(_mixer.IsSilent);
    }

    [Fact]
    public void A_loop_replaces_the_one_before_and_repeats_without_a_gap()
    {
        _channel.PlayLoop(Hum);
        _channel.PlayLoop(Hum);
        // Throws the first pass away, so that the check sees the second one begin right at the
        // first sample. Two loops at once would show as a doubled sum.
        Mix(Hum.Samples.Length);

        Assert.Equal(Hum.Samples.ToArray(), Mix(Hum.Samples.Length));
    }

    [Fact]
    public void Many_sounds_at_once_stay_below_full_scale()
    {
        PlayHums(20);

        // One hum peaks near 0.5, so twenty in step would add up to about ten.
        Assert.InRange(Mix(Hum.Samples.Length).Max(Math.Abs), 0.9f, 0.99f);
    }

    [Theory]
    [InlineData("stop", false)]
    [InlineData("close", false)]
    [InlineData("mute", true)]
    [InlineData("pause", true)]
    public void A_loop_is_silenced_without_a_click(string way, bool playsOn)
    {
        _channel.PlayLoop(Hum);
        // Stops just before the loudest sample, where a sudden cut would make the biggest step.
        var toCrest = Mix(Hum.Samples.IndexOf(Hum.Samples.ToArray().Max()));
        Action silence = way switch
        {
            "stop" => _channel.Stop,
            "close" => _channel.Close,
            "mute" => () => _channel.Volume = 0,
            _ => () => _mixer.Paused = true,
        };

        silence();

        Assert.Equal(playsOn, _channel.IsPlaying);
        // Not silent yet, because the fade to zero still has to be mixed.
        Assert.False(_mixer.IsSilent);
        // Joined to what came before, so that a step at the seam is measured too.
        float[] heard = [.. toCrest, .. Mix(1000)];
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, SmoothStep);
        Assert.Equal(0, heard[^1]);
        Assert.True(_mixer.IsSilent);
    }

    [Fact]
    public void A_paused_sound_keeps_its_place()
    {
        _channel.PlayOneShot(Hum);
        Mix(1000);
        _mixer.Paused = true;
        // A whole clip's length goes by, in which a sound that ran on would have ended.
        Mix(Hum.Samples.Length);

        _mixer.Paused = false;

        Assert.InRange(Mix(2000).Max(), 0.45f, 0.5f);
    }

    [Fact]
    public void A_one_shot_outlives_its_closed_channel_and_the_stop_of_another()
    {
        _channel.PlayOneShot(Hum);
        _channel.Close();
        // A closed channel starts no loop: what is heard below is the one hum alone.
        _channel.PlayLoop(Hum);
        _mixer.OpenChannel().Stop();

        Assert.Equal(Hum.Samples.ToArray(), Mix(Hum.Samples.Length));
        Assert.True(_mixer.IsSilent);
    }

    [Fact]
    public void Without_a_device_old_one_shots_make_room_and_loops_stay()
    {
        var loop = _mixer.OpenChannel();
        var early = _mixer.OpenChannel();
        loop.PlayLoop(Hum);
        early.PlayOneShot(Hum);

        // Nothing is mixed here, so no sound can reach its end, and the early one-shot goes
        // because of the number that follow. The loop is older still and stays.
        PlayHums(100);

        Assert.True(loop.IsPlaying);
        Assert.False(early.IsPlaying);
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        PlayHums(3);
        // The helper allocates, so it runs before the count is taken. Starting halfway, the two
        // measured calls also cover the end of the sounds.
        var buffer = Mix(Hum.Samples.Length / 2);
        var before = GC.GetAllocatedBytesForCurrentThread();

        _mixer.Mix(buffer);
        _mixer.Mix(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void PlayHums(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _channel.PlayOneShot(Hum);
        }
    }

    private float[] Mix(int length)
    {
        // A device hands over a used buffer.
        var output = Enumerable.Repeat(1f, length).ToArray();
        // Mixing must overwrite the ones, as adding to them would shift the samples.
        _mixer.Mix(output);
        return output;
    }
}
