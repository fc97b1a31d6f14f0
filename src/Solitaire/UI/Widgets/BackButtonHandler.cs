namespace Solitaire.UI.Widgets;

/// <summary>Turns the back key into a click on a button.</summary>
public class BackButtonHandler(Button? backButton) : Component
{
    protected override void Update()
    {
        if (Input.BackPressed)
        {
            backButton?.Click();
        }
    }
}
