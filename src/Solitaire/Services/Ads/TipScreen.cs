namespace Solitaire.Services.Ads;

/// <summary>The life of a tip that is shown in place of an ad. It goes, and says so, once.</summary>
public sealed class TipScreen(Action onClosed) : Component
{
    public void Close()
    {
        if (IsRunning)
        {
            Node.Destroy();
            onClosed();
        }
    }
}
