using System.Text.Json.Serialization;

namespace Solitaire.Table.Solver;

/// <summary>The developers' request tool: it fetches finished deals from a web site and logs them as table rows.</summary>
/// <param name="web">Makes the requests.</param>
/// <param name="endpoint">The address of the site.</param>
public sealed class DeckRequesterDummy(IWebClient web, string endpoint) : Component
{
    private const string DealPath = "/teskgame/finish.php";
    private const int RequestCount = 50;

    /// <summary>The first card is replaced, and the ace of spades is put somewhere among so many after it.</summary>
    private const int AcePlaces = 24;

    private string _decksString = "";

    protected override void Start() => StartRoutine(RequestDeals());

    private static string[]? EntriesOf(string body) => SerializationHandler.DeserializeObject<MyClass>(body)?.Cards?.Split(',');

    private IEnumerator<Wait> RequestDeals()
    {
        for (var i = 0; i < RequestCount; i++)
        {
            WebAnswer? answer = null;
            web.Get(endpoint.TrimEnd('/') + DealPath, given => answer = given);
            while (answer is null)
            {
                yield return Wait.NextFrame;
            }

            Read(answer);
        }

        Application.Current.Quit();
    }

    private void Read(WebAnswer answer)
    {
        if (answer.Error is not null)
        {
            Log.Error(answer.Error);
        }
        else if (EntriesOf(answer.Body) is { Length: > AcePlaces } dumb)
        {
            var place = Rng.Range(1, AcePlaces + 1);
            (dumb[0], dumb[place]) = (dumb[place], "1");
            _decksString += $"{DealRow.Format(dumb)} \n";
            Log.Info(_decksString);
        }
        else
        {
            Log.Error("The answer holds no deal.");
        }
    }

    /// <summary>The one member of the site's answer that is of use.</summary>
    private sealed record MyClass([property: JsonPropertyName("cards")] string? Cards);
}
