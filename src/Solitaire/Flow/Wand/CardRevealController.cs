namespace Solitaire.Flow.Wand;

/// <summary>The magic wand, which turns one face-down card of a column and lays it on the waste.</summary>
public sealed partial class CardRevealController(
    WandButtonParts parts,
    MagicWandAnimator magicWandAnimator,
    Func<Node> magicWandParticleEffect,
    Node darkBackground,
    Node noClosedCardPanel,
    PopUpLite magicWandUsePopUp,
    PopUpLite magicWandAdsPopUp) : Component
{
    private const float NoticeTime = 4;
    private const float FlightTime = 0.8f;
    private const float ShownScale = 1.2f;
    private const float GrowTime = 0.5f;
    private const float ShowTime = 0.3f;
    private const float ShrinkTime = 1.2f;

    private Card? _revealCard;
    private bool _openedAfterStuck;

    /// <summary>From the wand's take-off until the card is handed to the stock.</summary>
    public bool IsInProgress { get; private set; }

    private static PlayerSaveData Record => DataManager.Record;

    private static MainController Main => MainController.Inst;

    private static CanvasController CanvasCont => References.Inst.CanvasCont;

    public void RevealCardButtonPressed()
    {
        if (IsInProgress || !Main.AllCardsAreSteady)
        {
            return;
        }

        Main.CancelHintInvoke();

        // A press in the pop-up that the reminder opened is still the answer to being stuck.
        _openedAfterStuck &= magicWandUsePopUp.IsRunning;
        _revealCard = Main.GetClosedCard();
        if (_revealCard is null)
        {
            ShowClosedCardsPanel();
        }
        else if (Record.MagicWandCount == 0)
        {
            EnablePopUp(isUsePopUp: false);
            Report("pop_up_opened");
        }
        else if (Record.ShowMagicWandInfo)
        {
            Record.ShowMagicWandInfo = false;
            EnablePopUp(isUsePopUp: true);
            Report("pop_up_opened_use");
        }
        else
        {
            RevealCard(_revealCard);
        }
    }

    /// <summary>The wand has touched the card: it leaves its column, turns and is held up for a moment.</summary>
    public void OpenRevealedCard()
    {
        var card = _revealCard!;
        SoundController.Inst.PlayGameSound(SoundClip.Magic_Wand_Reveal);
        Main.StockCardPlaced(increase: false, onReveal: true);
        Main.CardOpened(increase: true);
        card.CurrentColumn!.RemoveCardOnReveal(card);
        card.OpenTheCardWithAnimation(enableCollider: false, isUndo: false);
        card.Node.Add(magicWandParticleEffect());
        card.Node.ScaleTo(ShownScale, GrowTime).OnComplete(() => Invoke(SendRevealedCardToStock, ShowTime));
    }

    protected override void Start() => UpdateMagicWandCount(showParticleEffect: false);

    private static void Report(string state) => AnalyticsController.Instance.SendCustomEvent("magic_wand", "state", state);

    private static bool LiesAtRightEdge(Card card) =>
        card.CurrentColumn == Main.Columns.MaxBy(column => column.Node.WorldPosition.X);

    private void ShowClosedCardsPanel()
    {
        noClosedCardPanel.SetActive(true);
        CancelInvoke(nameof(DisableClosedCardsPanel));
        Invoke(DisableClosedCardsPanel, NoticeTime);
    }

    private void DisableClosedCardsPanel() => noClosedCardPanel.SetActive(false);

    private void RevealCard(Card card)
    {
        IsInProgress = true;
        if (magicWandUsePopUp.IsRunning)
        {
            magicWandUsePopUp.ClosePopUp();
        }

        SoundController.Inst.PlayGameSound(SoundClip.Magic_Wand_Start);
        card.SetSortingOrder(Card.MovingOrder);
        magicWandAnimator.SetInvert(LiesAtRightEdge(card));
        SetTableAside(true);
        CanvasCont.SetNoMovesPanel(false);
        References.Inst.HintCont.StockCardsUnmovable = false;
        magicWandAnimator.Node.MoveTo(card.Node.WorldPosition, FlightTime).OnComplete(magicWandAnimator.StartMagicWandAnimation);
        Report(_openedAfterStuck ? "reveal_stuck" : "reveal");
        _openedAfterStuck = false;
    }

    /// <summary>
    /// The stored game changes only here, so the wand is paid here too: a save at any moment holds either the wand or
    /// its card.
    /// </summary>
    private void SendRevealedCardToStock()
    {
        var card = _revealCard!;
        Record.MagicWandCount--;
        UpdateMagicWandCount(showParticleEffect: false);
        References.Inst.StateCont.DeleteAllMoves();
        card.Node.ScaleTo(1, ShrinkTime);
        References.Inst.StockCont.AddCardOnReveal(card, OnRevealCompleted);
        IsInProgress = false;
    }

    private void OnRevealCompleted() => SetTableAside(false);

    private void SetTableAside(bool isRevealing)
    {
        Main.IsRevealCardActive = isRevealing;
        darkBackground.SetActive(isRevealing);
        CanvasCont.SetBottomPanelVisibility(!isRevealing);
        CanvasCont.SetTouchBlocker(isRevealing);
    }
}
