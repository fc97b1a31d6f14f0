namespace Solitaire.Table;

/// <summary>A manager that lives and dies with its scene.</summary>
public abstract class SingletonInScene<T> : Singleton<T>
    where T : SingletonInScene<T>;
