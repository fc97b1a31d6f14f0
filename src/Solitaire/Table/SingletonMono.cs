namespace Solitaire.Table;

/// <summary>A manager that outlives the scene it came with, until the application ends.</summary>
public abstract class SingletonMono<T> : Singleton<T>
    where T : SingletonMono<T>
{
    private protected sealed override void OnClaimed() => Node.KeepAcrossScenes();
}
