namespace Solitaire.Services.Web;

/// <summary>Fetches web pages without holding up a frame.</summary>
public interface IWebClient
{
    /// <summary>Starts a GET. The answer comes on the main thread in a later frame, unless it is cancelled first.</summary>
    void Get(string address, Action<WebAnswer> onAnswer, CancellationToken cancellation = default);
}
