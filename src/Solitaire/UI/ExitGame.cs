namespace Solitaire.UI;

/// <summary>Quits the application for a button.</summary>
public sealed class ExitGame : Component
{
    public void OnExitGame() => Application.Current.Quit();
}
