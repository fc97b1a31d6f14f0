using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Game;

/// <summary>The pop-up that asks for a store rating. Few games ever see it, so it is built when it is needed.</summary>
public static class RateUsDialog
{
    private const int StarCount = 5;

    /// <summary>Opens it over the current scene.</summary>
    public static void Show(WebPages pages, Action onClosed)
    {
        var dialog = new Dialog("Rate_Us_Title");
        var popUp = dialog.AsPopUp();
        var answers = dialog.Attach(new RateUsPopUp(pages));
        dialog.Holding(
            Row(12, [.. Enumerable.Range(0, StarCount).Select(Star)]).Centered(),
            Paragraph("Rate_Us_Text"),
            MainButton("Rate_Us", answers.OnRateUsPressed).OnClick(popUp.ClosePopUp),
            QuietButton("Later", answers.OnLaterPressed).OnClick(popUp.ClosePopUp).OnBackKey());

        var screen = Application.Current.Scene.Add(Screen(Layers.Message, dialog));
        dialog.OnExited(screen.Destroy);
        dialog.OnExited(onClosed);
        popUp.ShowPopUp();
    }

    private static Image Star(int place)
    {
        var star = Emblem("star", 132).Scaled(0);
        return star.With(new Animator().Entry(() => star.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(0.2f + (0.08f * place))));
    }
}
