namespace Solitaire.Engine;

/// <summary>
/// A static that belongs to the running application: each application in the process has a value of its own.
/// </summary>
public sealed class PerRun<T>
    where T : class, new()
{
    public T Value
    {
        get
        {
            var values = Application.Current.RunValues;
            if (!values.TryGetValue(this, out var value))
            {
                values[this] = value = new T();
            }

            return (T)value;
        }
    }
}
