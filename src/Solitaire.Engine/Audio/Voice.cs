namespace Solitaire.Engine.Audio;

/// <summary>One playing of a clip. Its gain slides rather than jumps, so that stopping or turning it down never clicks.</summary>
internal sealed class Voice(AudioChannel channel, AudioClip clip, bool loops)
{
    private const float SlideSeconds = 0.015f;
    private const float GainStep = 1 / (SlideSeconds * Mixer.SampleRate);

    private int _position;
    private float _gain;
    private bool _hasBegun;
    private bool _hasEnded;

    public AudioChannel Channel => channel;

    public bool Loops => loops;

    public bool IsStopped { get; private set; }

    public bool IsFinished => _hasEnded || (IsStopped && _gain == 0);

    public void Stop() => IsStopped = true;

    /// <summary>A one-shot counts even at no volume, because it has to run its course; a loop can wait.</summary>
    public bool NeedsMixing(bool paused) => _gain > 0 || (loops ? TargetGain(paused) > 0 : !paused);

    public void AddTo(Span<float> output, bool paused)
    {
        var target = TargetGain(paused);
        if (!_hasBegun && !loops)
        {
            // A one-shot starts from silence by itself, and sliding in would blunt its attack.
            _gain = target;
        }

        _hasBegun = true;
        var samples = clip.Samples;
        for (var i = 0; i < output.Length && !IsFinished && NeedsMixing(paused); i++)
        {
            _gain = Math.Clamp(target, _gain - GainStep, _gain + GainStep);
            output[i] += samples[_position] * _gain;
            if (++_position == samples.Length)
            {
                _position = 0;
                _hasEnded = !loops;
            }
        }
    }

    private float TargetGain(bool paused) => paused || IsStopped ? 0 : channel.Volume;
}
