namespace Tesk.Informer;

/// <summary>A message window with a title and up to two buttons.</summary>
public sealed class GeneralPopup(
    Animator informerAnimator, Label infoText, Label popupTitle, Label? positiveButtonText, Label? negativeButtonText)
    : UserInformer(informerAnimator, infoText)
{
    /// <summary>The title stays for later showings.</summary>
    public GeneralPopup SetTitle(string title)
    {
        Overwrite(popupTitle, title);
        return this;
    }

    /// <summary>The title stays for later showings, and follows the language until then.</summary>
    public GeneralPopup SetLocalizedTitle(string key)
    {
        SetTitle(LocalizationManager.GetLocalizedText(key));
        popupTitle.Attach(new LocalizedUIText(popupTitle, key));
        return this;
    }

    /// <summary>A null leaves that button's text as it is.</summary>
    public GeneralPopup SetButtonTexts(string? positiveText, string? negativeText)
    {
        Overwrite(positiveButtonText, positiveText);
        Overwrite(negativeButtonText, negativeText);
        return this;
    }

    private static void Overwrite(Label? label, string? text)
    {
        if (label is not null && text is not null)
        {
            // The scene's own text would otherwise come back at the label's first frame.
            label.Get<LocalizedText>()?.Remove();
            label.Text = text;
        }
    }
}
