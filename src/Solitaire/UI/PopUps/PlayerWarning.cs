namespace Solitaire.UI.PopUps;

/// <summary>
/// One warning, by the keys of its texts. The text is filled either with the text of another key, a reason, or with a
/// path or web address, which is broken into lines since it has no spaces to break at.
/// </summary>
internal sealed record PlayerWarning(string TitleKey, string TextKey, string? ReasonKey = null, string? Address = null)
{
    public string Text(AddressLines lines) => LocalizationManager.Format(
        TextKey, ReasonKey is null ? lines.Break(Address ?? "") : LocalizationManager.GetLocalizedText(ReasonKey));
}
