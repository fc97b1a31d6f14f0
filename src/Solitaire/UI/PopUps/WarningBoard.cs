namespace Solitaire.UI.PopUps;

/// <summary>
/// Shows the warnings of <see cref="PlayerWarnings"/> in the shared message window, one after another, once the splash
/// has gone. It lives from the first scene on, so it hears the back key before anything in a later scene does.
/// </summary>
public sealed class WarningBoard(GeneralPopup window, AddressLines lines) : Component
{
    protected override void Update()
    {
        if (window.Node.IsActive)
        {
            if (Input.TakeBackPress())
            {
                window.OnNegativeResponse();
            }
        }
        else if (Application.Current.SceneIndex != Constants.SPLASH_SCENE_INDEX && PlayerWarnings.TryTakeNext(out var warning))
        {
            window.SetLocalizedTitle(warning.TitleKey).SetInfo(warning.Text(lines)).Show();
        }
    }
}
