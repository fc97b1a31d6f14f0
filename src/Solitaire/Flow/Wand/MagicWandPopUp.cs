namespace Solitaire.Flow.Wand;

/// <summary>Sits on the pop-up that explains the wand, and on the one that offers wands for watching an ad.</summary>
public sealed class MagicWandPopUp(bool isUsePopUp, LocalizedScriptedUIText? infoText = null) : Component
{
    private static CardRevealController Reveal => References.Inst.CardRevealCont;

    public void OnClosePressed() => Reveal.OnPopUpClosed(isUsePopUp);

    public void OnAdsPressed() => References.Inst.AdRewardCont.RevealCard();

    public void OnUsePressed() => Reveal.RevealCardButtonPressed();

    protected override void Start() =>
        infoText?.SetLocalizedText("Magic_Wand_Info", $"{Constants.MAGIC_WAND_ADS_REWARD_IN_GAME}");
}
