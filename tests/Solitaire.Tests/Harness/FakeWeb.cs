namespace Solitaire.Tests.Harness;

/// <summary>A network that answers every request in the next frame.</summary>
public sealed class FakeWeb : IWebClient
{
    public bool IsReachable { get; set; } = true;

    /// <summary>What every page holds.</summary>
    public string Body { get; set; } = "";

    public List<string> Requests { get; } = [];

    public void Get(string address, Action<WebAnswer> onAnswer, CancellationToken cancellation = default)
    {
        Requests.Add(address);
        var answer = IsReachable ? new WebAnswer(Body) : WebAnswer.Failed("The network is unreachable.");
        Application.Current.Post(() => onAnswer(answer));
    }
}
