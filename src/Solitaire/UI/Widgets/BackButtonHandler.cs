namespace Solitaire.UI.Widgets;

/// <summary>Turns the back key into a click on a button, unless something covers it: only the topmost dialog answers.</summary>
public class BackButtonHandler(Button? backButton) : Component
{
    protected override void Update()
    {
        if (Input.BackPressed && backButton is not null && Canvas.ElementAt(backButton.ScreenBounds.Center) == backButton)
        {
            backButton.Click();
        }
    }
}
