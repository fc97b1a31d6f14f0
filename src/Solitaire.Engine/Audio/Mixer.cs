namespace Solitaire.Engine.Audio;

/// <summary>Adds up everything that is playing. The game starts and stops sounds; the audio device's thread mixes them.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 32;

    /// <summary>The level up to which the mix is left as it is; anything higher is bent to stay below full scale.</summary>
    private const float LimiterKnee = 0.7f;
    private const float LimiterRange = 0.28f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = new(MaxVoices);
    private volatile bool _paused;

    /// <summary>Raised on the thread that starts a clip.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>While set, every sound fades out and keeps its place.</summary>
    public bool Paused
    {
        get => _paused;
        set => _paused = value;
    }

    /// <summary>Whether there is nothing to mix, so that the device may rest.</summary>
    public bool IsSilent
    {
        get
        {
            lock (_lock)
            {
                foreach (var voice in _voices)
                {
                    if (voice.NeedsMixing(_paused))
                    {
                        return false;
                    }
                }

                return true;
            }
        }
    }

    public AudioChannel OpenChannel() => new(this);

    /// <summary>Overwrites the output with the next mono samples. It allocates nothing once the clips are prepared.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            var paused = _paused;
            foreach (var voice in _voices)
            {
                voice.AddTo(output, paused);
            }

            DropFinishedVoices();
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    internal void Start(AudioChannel channel, AudioClip clip, bool loops)
    {
        lock (_lock)
        {
            if (_voices.Count == MaxVoices)
            {
                // The oldest one-shot has died away the most; a loop would be missed.
                _voices.RemoveAt(Math.Max(0, _voices.FindIndex(voice => !voice.Loops)));
            }

            _voices.Add(new Voice(channel, clip, loops));
        }

        Started?.Invoke(clip);
    }

    internal void Stop(AudioChannel channel, bool loopsOnly)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Channel == channel && (voice.Loops || !loopsOnly))
                {
                    voice.Stop();
                }
            }

            DropFinishedVoices();
        }
    }

    internal bool IsPlaying(AudioChannel channel)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Channel == channel && !voice.IsStopped)
                {
                    return true;
                }
            }

            return false;
        }
    }

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + (LimiterRange * MathF.Tanh(excess / LimiterRange)), sample);
    }

    private void DropFinishedVoices() => _voices.RemoveAll(static voice => voice.IsFinished);
}
