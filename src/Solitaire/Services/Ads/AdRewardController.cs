namespace Solitaire.Services.Ads;

/// <summary>Offers the rewarded ad in a scene: its buttons can be pressed while an ad is ready. It must stay enabled.</summary>
public sealed class AdRewardController(IReadOnlyList<Button> adButtons, IReadOnlyList<AdButton> adButtonScripts) : Component
{
    public void EnableButtons() => SetButtons(interactable: true);

    public void DisableButtons() => SetButtons(interactable: false);

    public void RevealCard() => AdController.Inst.ShowRewarded(RevealCardReward, closedCallback: null);

    public void RevealCardReward() => References.Inst.CardRevealCont.GiveAdsReward();

    protected override void Start()
    {
        Listen(AdController.Inst.EnableButtons, EnableButtons);
        Listen(AdController.Inst.DisableButtons, DisableButtons);
        SetButtons(AdController.Inst.IsRewardedLoaded());
    }

    private void SetButtons(bool interactable)
    {
        foreach (var button in adButtons)
        {
            button.Interactable = interactable;
        }

        foreach (var script in adButtonScripts)
        {
            script.OnButtonInteractableChanged(interactable);
        }
    }
}
