namespace Solitaire.Engine;

/// <summary>An event that components follow with <c>Listen</c>. A raise calls the handlers it started with, in order.</summary>
public sealed class Signal
{
    public event Action? Raised;

    public void Raise() => Raised?.Invoke();
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T>
{
    public event Action<T>? Raised;

    public void Raise(T value) => Raised?.Invoke(value);
}
