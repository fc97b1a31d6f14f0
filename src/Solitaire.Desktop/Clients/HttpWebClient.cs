using Solitaire.Services.Web;

namespace Solitaire.Desktop.Clients;

/// <summary>Fetches http and https pages on worker threads. Nothing of the network is loaded before the first request.</summary>
public sealed class HttpWebClient : IWebClient
{
    private const int MaxBodyBytes = 16 * 1024 * 1024;

    private static readonly Lazy<HttpClient> Http = new(() => new HttpClient { MaxResponseContentBufferSize = MaxBodyBytes });

    public void Get(string address, Action<WebAnswer> onAnswer, CancellationToken cancellation = default)
    {
        var application = Application.Current;
        Task.Run(async () =>
        {
            var answer = await Fetch(address, cancellation);
            application.Post(() =>
            {
                if (!cancellation.IsCancellationRequested)
                {
                    onAnswer(answer);
                }
            });
        });
    }

    private static async Task<WebAnswer> Fetch(string address, CancellationToken cancellation)
    {
        if (WebPages.Parse(address) is not { } page)
        {
            return WebAnswer.Failed($"'{address}' is not a web address.");
        }

        try
        {
            return new WebAnswer(await Http.Value.GetStringAsync(page, cancellation));
        }
        catch (Exception error)
        {
            // Whatever a server or a proxy makes go wrong, the caller is owed its answer.
            return WebAnswer.Failed(error.Message);
        }
    }
}
