namespace Solitaire.UI.Widgets;

/// <summary>The menu's <see cref="BackButtonHandler"/>, which always has a button.</summary>
public sealed class MenuBackButton(Button backButton) : BackButtonHandler(backButton);
