namespace Solitaire.Engine.Animation;

/// <summary>Reads a starting value when it begins, then applies it together with the eased progress.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _read;
    private readonly Action<T, float> _apply;
    private T _start = default!;

    public ValueTween(Node target, float duration, Func<T> read, Action<T, float> apply)
        : base(target)
    {
        Duration = duration;
        _read = read;
        _apply = apply;
    }

    private protected override void Begin() => _start = _read();

    private protected override void Apply(float time) => _apply(_start, Ease.At(Duration > 0 ? time / Duration : 1));
}
