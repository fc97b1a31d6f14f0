using Solitaire.Tests.Table.Rules;

namespace Solitaire.Tests.Harness;

public sealed partial class TestGame
{
    /// <summary>The waste closes its fan without counting as a movement, and takes this long.</summary>
    private const float FanTime = 0.35f;

    /// <summary>A point of a column's card that shows even when another card lies on it.</summary>
    private static readonly Vector2 Grip = new(0, 0.7f);

    public MainController Table => MainController.Inst;

    public StockController Stock => References.Inst.StockCont;

    public (int Moves, int Score) Counters => (Table.TotalMovesCount, Table.Score);

    /// <summary>The piles as they lie now.</summary>
    public TableLayout Layout => new(
        string.Join('|', Table.Columns.Select(column => Names(column.Cards))),
        string.Join('|', Table.Foundations.Select(foundation => Names(foundation.Cards.TakeLast(1)))),
        Names(Stock.CardStock.Take(Stock.CurrentStockIndex + 1)),
        Names(Stock.CardStock.Skip(Stock.CurrentStockIndex + 1)));

    /// <summary>A winnable-deal game, started from the menu on a given deal. Quick play is off unless it is arranged.</summary>
    public static TestGame Dealt(int[] deal, GameType gameType = GameType.Draw_1, Action<PlayerSaveData>? arrange = null)
    {
        var game = AtMenu(record =>
        {
            (record.CurrentDeck, record.Settings.GameType, record.Settings.IsQuickPlayActive) = (deal, gameType, false);
            arrange?.Invoke(record);
        });
        game.Session.RestartGame = true;
        game.Press("Winning_Deal");
        return game.Settle();
    }

    /// <summary>Carries on with the game in one of the sample saves, in English.</summary>
    public static TestGame Continuing(string sampleSave)
    {
        var game = new TestGame().WithSample(sampleSave).Launch();
        LocalizationManager.ChangeLocalizationLanguage(game.Record.Settings.Language = LocalizationLanguage.en_US);
        return game.Settle();
    }

    /// <summary>Carries on with a random-mode game from any position. Quick play is off unless it is arranged.</summary>
    public static TestGame LaidOut(
        TableLayout layout, GameType gameType = GameType.Draw_1, Action<PlayerSaveData>? arrange = null) =>
        new TestGame().WithTable(layout, gameType, arrange).Start();

    /// <summary>Stores the player of <see cref="LaidOut"/> for the next start.</summary>
    public TestGame WithTable(TableLayout layout, GameType gameType = GameType.Draw_1, Action<PlayerSaveData>? arrange = null) =>
        WithPlayer(record =>
        {
            var state = layout.ToState();
            Assert.True(SnapshotCheck.IsSound(state, gameType), "No game can reach this position.");
            record.CurrentGame = new() { CurrentGameState = state, isGameContinue = true, CurrentGameType = gameType };
            (record.Settings.GameType, record.Settings.IsQuickPlayActive) = (gameType, false);
            arrange?.Invoke(record);
        });

    public static Vector2 ToScreen(Vector2 worldPoint) => GameCamera.Inst.GameCam.WorldToScreen(worldPoint);

    /// <summary>Where on the screen a finger takes hold of a card.</summary>
    public static Vector2 PointOn(Card card) => ToScreen(card.Node.WorldPosition + Grip);

    /// <summary>Where to let go of a card held at <see cref="PointOn(Card)"/> so that it covers the top of a pile.</summary>
    public static Vector2 PointOn(Pile pile) => ToScreen((pile.GetLastCard()?.Node ?? pile.Node).WorldPosition + Grip);

    public Card Card(string name) => Table.Cards[Position.Card(name).Id];

    /// <summary>Waits until the deal is out and no card moves.</summary>
    public TestGame Settle()
    {
        WaitUntil(() => IsAtTable && !Table.IntroAnimActive && Table.AllCardsAreSteady);
        return this;
    }

    /// <summary>Taps a card and waits for the table to settle.</summary>
    public void Tap(string card)
    {
        Click(Reach(Card(card)));
        Settle();
    }

    public void Drag(string card, int column) => Drag(card, Table.Columns[column]);

    /// <summary>Drags a card onto a pile and waits for the table to settle.</summary>
    public void Drag(string card, Pile pile)
    {
        Swipe(Reach(Card(card)), PointOn(pile));
        Settle();
    }

    public void TapStock(int times = 1) => PressAndSettle("Stock", times);

    public void Undo(int times = 1) => PressAndSettle("Undo", times);

    /// <summary>Plays as the duel opponent does, by drags and stock taps, until the game is won.</summary>
    public void PlayToWin()
    {
        const int moveLimit = 400;
        for (var turn = 0; !Table.GameFinished; turn++)
        {
            Assert.True(turn < moveLimit, $"Not won: {Layout}");
            if (Table.IsAutoCompleteAtHand && Record.Settings.IsQuickPlayActive)
            {
                WaitUntil(() => Table.GameFinished);
            }
            else if (MovePolicy.NextMove(Table, isEasyMode: false) is { } move)
            {
                IReadOnlyList<Pile> piles = move.EndsOnFoundation ? Table.Foundations : Table.Columns;
                Drag(Position.Name(move.CardId), piles[move.Target]);
            }
            else
            {
                TapStock();
            }
        }
    }

    private static string Names(IEnumerable<Card> cards) => string.Join(' ', cards.Select(card =>
        card.isOpened || card.inStock ? Position.Name(card.Id) : $"({Position.Name(card.Id)})"));

    private Vector2 Reach(Card card)
    {
        if (card.inStock && card.Node.WorldPosition != card.RestingPosition)
        {
            Wait(FanTime);
        }

        return PointOn(card);
    }

    private void PressAndSettle(string button, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Press(button);
            Settle();
        }
    }
}
