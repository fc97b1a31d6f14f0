namespace Solitaire.Services.Web;

/// <summary>Finds out whether the network can be reached. Without a probe address it can, and nothing is requested.</summary>
public sealed class NetworkChecker(GameServices services) : Component
{
    private const float TimeLimit = 2;

    private readonly HashSet<CancellationTokenSource> _openChecks = [];

    /// <summary>Answers once, in a later frame, however checks overlap; but never after its scene is gone.</summary>
    public void CheckNetworkConnection(Action<bool> onCompleted)
    {
        var probeAddress = services.Settings.ProbeAddress;
        if (probeAddress.Length == 0)
        {
            Invoke(() => onCompleted(true), delay: 0);
            return;
        }

        var check = new CancellationTokenSource();
        _openChecks.Add(check);
        Invoke(CheckTimeout, TimeLimit);
        services.Web.Get(probeAddress, OnAnswer, check.Token);

        // A delayed call waits while an ad covers the game, and dies with the scene.
        void OnAnswer(WebAnswer answer) => Invoke(() => Report(answer.Error is null), delay: 0);

        void CheckTimeout() => Report(isReachable: false);

        void Report(bool isReachable)
        {
            if (_openChecks.Remove(check))
            {
                check.Cancel();
                onCompleted(isReachable);
            }
        }
    }

    protected override void OnDestroy()
    {
        foreach (var check in _openChecks)
        {
            check.Cancel();
        }
    }
}
