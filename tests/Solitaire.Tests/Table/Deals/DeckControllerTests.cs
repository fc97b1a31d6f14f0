/*
 * Checks which deal DeckController chooses from the mode of the session and the type, difficulty
 * and progress in the player's record. The tests set those fields, call GetDeck and look the
 * result up, as text, among the rows that Rows reads from the same WinningDecks. The constructor
 * sets draw one, which the tests rely on unless the daily challenge overrides it.
 */
namespace Solitaire.Tests.Table.Deals;

public sealed class DeckControllerTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtMenu();
    private readonly WinningDecks _tables = new();
    private readonly DeckController _deck;

    public DeckControllerTests()
    {
        _deck = new DeckController(_tables);
        Game.CurrentGameType = GameType.Draw_1;
    }

    private CurrentGameData Game => _game.Record.CurrentGame;

    [Fact]
    public void The_fixed_deal_waits_for_the_first_winnable_game_and_comes_once()
    {
        Game.CurrentDifficulty = Difficulty.Random;
        Assert.NotEqual(WinningDecks.GetInitialDeck(), _deck.GetDeck());
        // A random deal leaves the order of difficulties unstarted, so the fixed deal is still to
        // come.
        Assert.Empty(_game.Record.DifficultyOrder);

        (_game.Session.CurrentGameMode, Game.CurrentDifficulty) = (GameMode.Winning_Deal, Difficulty.NotDefined);
        Assert.Equal(WinningDecks.GetInitialDeck(), _deck.GetDeck());
        Assert.Contains(DealRow.Format(_deck.GetDeck()), Rows(GameType.Draw_1, Difficulty.Easy));
    }

    [Fact]
    public void Difficulties_follow_their_pattern_and_no_deal_repeats_until_its_table_is_used_up()
    {
        var hardRows = Rows(GameType.Draw_1, Difficulty.Hard);
        var dealt = new List<string>();
        var pattern = "";
        // Runs until one hard deal more than the table has rows has come, so the last one opens a
        // second round and is left out of the comparison below.
        while (dealt.Count <= hardRows.Count)
        {
            var deal = DealRow.Format(_deck.GetDeck());
            pattern += Game.CurrentDifficulty.ToString()[0];
            dealt.AddRange(Game.CurrentDifficulty == Difficulty.Hard ? [deal] : []);
        }

        Assert.Matches("^(E{2,4}M{1,2}E{1,3}H)+$", pattern);
        Assert.Equal(hardRows.Order(), dealt[..^1].Order());
    }

    [Fact]
    public void A_daily_challenge_gets_a_draw_three_deal_under_either_rule()
    {
        (_game.Record.IsDailyChallenge, Game.CurrentDifficulty) = (true, Difficulty.Random);

        // The stored type is still draw one and the difficulty Random, yet the row comes from the
        // easy draw-three table.
        Assert.Contains(DealRow.Format(_deck.GetDeck()), Rows(GameType.Draw_3, Difficulty.Easy));
    }

    public void Dispose() => _game.Dispose();

    private List<string> Rows(GameType type, Difficulty difficulty) =>
    [
        .. Enumerable.Range(0, _tables.GetLength(type, difficulty))
            .Select(row => DealRow.Format(_tables.GetNextDeck(row, type, difficulty))),
    ];
}
