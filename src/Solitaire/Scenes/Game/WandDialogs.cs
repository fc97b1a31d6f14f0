/*
 * Builds the two wand dialogs around a MagicWandPopUp, which handles their buttons. Use and Ads
 * each prepare a text and a main button, and the shared Build adds the picture and the closing.
 * The pop-up is returned for control, while the dialog comes out for the caller to place on a
 * screen.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Game;

/// <summary>The dialog that explains the magic wand, and the one that offers more wands.</summary>
internal static class WandDialogs
{
    public static PopUpLite Use(out Dialog dialog)
    {
        var wand = new MagicWandPopUp(isUsePopUp: true);
        var use = MainButton("Magic_Wand_Use", wand.OnUsePressed);
        return Build("Magic_Wand_Title", wand, Paragraph("Magic_Wand_Use_Info"), use, out dialog);
    }

    public static PopUpLite Ads(References references, out Dialog dialog)
    {
        var info = ScriptedText(Styles.Body, out var infoText).Wrapping();
        var wand = new MagicWandPopUp(isUsePopUp: false, infoText);
        var ready = Row(20, Icon("video", 60, Palette.GoldInk), Text("Watch_Ad", MainButtonStyle, TextType.UPPER)).Centered();
        var missing = Text("No_Ad_Ready", MainButtonStyle);
        // Both captions lie in the same spot of one button, and AdButton receives the two of them.
        var watch = MainButton(Overlay(ready, missing).Named("Watch_Ad"), wand.OnAdsPressed);
        // AdRewardCont is set as a side effect, so whoever reads it must call this method first.
        references.AdRewardCont = new AdRewardController([watch], [watch.Attach(new AdButton(ready, missing))]);
        return Build("Magic_Wand_Empty_Title", wand, info, watch, out dialog);
    }

    private static PopUpLite Build(string titleKey, MagicWandPopUp wand, Label info, Button answer, out Dialog dialog)
    {
        dialog = new Dialog(titleKey).With(wand).Holding(Emblem("wand", 240), info, answer);
        var popUp = dialog.AsPopUp();
        // Closing has two handlers, one for the pop-up and one that tells the wand.
        dialog.AddCloseButton(popUp.ClosePopUp, closesOnBackKey: true).OnClick(wand.OnClosePressed);
        return popUp;
    }
}
