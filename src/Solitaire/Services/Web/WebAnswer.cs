namespace Solitaire.Services.Web;

/// <summary>The body of a fetched page, or why there is none.</summary>
public sealed record WebAnswer(string Body, string? Error = null)
{
    public static WebAnswer Failed(string error) => new("", error);
}
