namespace Solitaire.Engine.Audio;

/// <summary>Sounds that share a volume and are stopped together: any number of one-shots and one loop.</summary>
public sealed class AudioChannel
{
    private readonly Mixer _mixer;
    private volatile float _volume = 1;
    private bool _isClosed;

    internal AudioChannel(Mixer mixer) => _mixer = mixer;

    /// <summary>From 0 to 1; it also applies to what is already playing.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Whether a sound has started and has neither ended nor been stopped, whatever the volume.</summary>
    public bool IsPlaying => _mixer.IsPlaying(this);

    public void PlayOneShot(AudioClip clip) => Play(clip, loops: false);

    /// <summary>Repeats the clip until it is stopped, in place of the channel's earlier loop.</summary>
    public void PlayLoop(AudioClip clip)
    {
        _mixer.Stop(this, loopsOnly: true);
        Play(clip, loops: true);
    }

    public void Stop() => _mixer.Stop(this, loopsOnly: false);

    /// <summary>Gives the channel up: its loop stops, its one-shots ring out and it plays nothing new.</summary>
    public void Close()
    {
        _isClosed = true;
        _mixer.Stop(this, loopsOnly: true);
    }

    private void Play(AudioClip clip, bool loops)
    {
        if (!_isClosed)
        {
            _mixer.Start(this, clip, loops);
        }
    }
}
