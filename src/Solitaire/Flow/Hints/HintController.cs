namespace Solitaire.Flow.Hints;

/// <summary>Finds the moves that the table offers and shows them one at a time, or says that none is left.</summary>
/// <param name="animationCards">Enough ghosts for the longest run. The first carries the others.</param>
/// <param name="hintShadowBg">Darkens the table.</param>
/// <param name="hintMoveLeft">The counter, which is shown and hidden through its parent.</param>
/// <param name="hintStockObject">The highlight over the stock.</param>
public sealed partial class HintController(
    IReadOnlyList<HintCard> animationCards, Animator hintShadowBg, Label hintMoveLeft, Node hintStockObject) : Component
{
    private readonly List<HintInfo> _availableHints = [];
    private int _currentHintIndex;
    private bool _isStateChanged = true;

    /// <summary>The stuck check found nothing to play forward. Hints then offer cards of the foundations instead.</summary>
    public bool StockCardsUnmovable { get; set; }

    private static MainController Main => MainController.Inst;

    private static StockController Stock => References.Inst.StockCont;

    /// <summary>A move made since a card last came up may have opened a place for it.</summary>
    private static bool CanDrawingHelp => Stock.ReachableCards.Any(card => MoveSearch.FitsAnywhere(Main, card));

    public void OnHintButtonPressed() => FindHintCard(isUserRequested: true, isAuto: false);

    /// <param name="isUserRequested">Shows the next hint. Otherwise this is the stuck check, silent while a move is left.</param>
    /// <param name="isAuto">The hint comes unasked, and so without shadow and counter.</param>
    public void FindHintCard(bool isUserRequested, bool isAuto)
    {
        if (!isUserRequested)
        {
            CheckIfStuck();
        }
        else if (Main.AllCardsAreSteady)
        {
            SoundController.Inst.PlayGameSound(SoundClip.Hint);
            if (_isStateChanged)
            {
                CollectHints();
            }

            ShowHint(isAuto);
        }
    }

    public bool CanStockCardPlaced() => Stock.GetCurrentCard() is { } card && MoveSearch.FitsAnywhere(Main, card);

    public void ResetHintOnStateChange()
    {
        ForgetHints();
        Main.StartHintInvoke();
    }

    protected override void OnEnable() => Listen(MainController.OnGameStateChanged, ResetHintOnStateChange);

    private static HintInfo HintFor(CardMove move) => new(
        Main.Cards[move.CardId],
        move.EndsOnFoundation
            ? Main.Foundations[move.Target].Node.WorldPosition
            : Main.Columns[move.Target].GetPositionForHintCard());

    private void CollectHints()
    {
        _availableHints.AddRange(MoveSearch.ForwardMoves(Main).Select(HintFor));
        if (Stock.CheckClosedCards() && (!StockCardsUnmovable || CanDrawingHelp))
        {
            _availableHints.Add(HintInfo.StockHighlight);
        }
        else
        {
            _availableHints.AddRange(MoveSearch.FoundationsToColumns(Main).Select(HintFor));
        }
    }

    private void CheckIfStuck()
    {
        if (MoveSearch.ForwardMoves(Main).Any() || CanDrawingHelp)
        {
            return;
        }

        StockCardsUnmovable = true;
        ForgetHints();
        if (!MoveSearch.FoundationsToColumns(Main).Any())
        {
            ShowHint(isAuto: false);
        }
    }

    private void ForgetHints()
    {
        _availableHints.Clear();
        _currentHintIndex = 0;
        _isStateChanged = true;
        ResetHintAnimation();
    }

    /// <summary>A card and where it could go, or, without a card, the advice to tap the stock.</summary>
    private sealed record HintInfo(Card? TargetCard, Vector2 Destination)
    {
        public static HintInfo StockHighlight { get; } = new(TargetCard: null, Vector2.Zero);

        public bool BlinkStockNewCard => TargetCard is null;
    }
}
