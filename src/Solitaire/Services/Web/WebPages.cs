namespace Solitaire.Services.Web;

/// <summary>The pages that the game opens in the browser.</summary>
public sealed class WebPages(GameSettings settings, Uri shippedPrivacyPage)
{
    public bool HasStorePage => Parse(settings.StorePage) is not null;

    /// <summary>The address in a setting; null unless it is an http or https one.</summary>
    public static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;

    /// <summary>Opens the page that the settings name, or else the one shipped with the game.</summary>
    public void OpenPrivacyPage() => Open(Parse(settings.PrivacyPage) ?? shippedPrivacyPage);

    public void OpenStorePage()
    {
        if (Parse(settings.StorePage) is { } page)
        {
            Open(page);
        }
    }

    /// <summary>A page that no browser takes is shown to the player, who may open it by hand.</summary>
    private static void Open(Uri page)
    {
        if (!Application.Current.Host.OpenAddress(page))
        {
            PlayerWarnings.PageNotOpened(page);
        }
    }
}
