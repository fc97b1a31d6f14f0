/*
 * Plays whole games sensibly, so that the monkey gets to results that random presses would seldom
 * reach. StartAndPlay goes to the menu and opens a random mode, and PlayOn then takes turns until
 * the game is over, it gives up, or the turns run out. Each turn is either mischief, closing what
 * covers the table, a move, or giving up.
 */
namespace Solitaire.Tests.Robustness;

internal sealed partial class Monkey
{
    private const int MostTurns = 1200;
    private const int DrawsUntilStuck = 60;
    private const int MostUnansweredTurns = 12;

    private void GoToMenu() => _game.GoToMenu();

    private void StartAndPlay()
    {
        GoToMenu();
        _game.Web.IsReachable = true;
        var mode = AnyOf("Winning_Deal", "Random", "Daily_Challenge", "Daily_Challenge", "Duel", "Tournament");
        Note($"\"{mode}\"");
        _game.PressAndWait(mode);
        _game.TryPress("Play", "Replay");
        _game.Wait(mode == "Duel" ? 5 : 1);
        PlayOn();
    }

    /// <summary>Plays the game at hand to its end, or a tournament to its end, with more or less mischief in between.</summary>
    private void PlayOn()
    {
        // Mischief comes on average every 8th or 60th turn, or about once in a full run of 1200.
        var calm = AnyOf(8, 60, MostTurns);
        var (draws, unanswered) = (0, 0);
        for (var turn = 0; turn < MostTurns && IsPlaying(); turn++)
        {
            if (OneIn(calm))
            {
                DoMischief();
            }
            else if (!_game.IsTableFree)
            {
                draws = 0;
                _game.Dismiss();
            }
            else if (draws < DrawsUntilStuck)
            {
                var (table, moves) = (_game.Table, _game.Table.TotalMovesCount);
                draws = _game.PlayMove() ? 0 : draws + 1;
                // A turn is answered if the move count changed. A draw with the stock empty counts
                // too, since it need not change the count. Twelve unanswered turns in a row fail
                // the test.
                var isAnswered = table.TotalMovesCount != moves || (draws > 0 && _game.Stock.CardStock.Count == 0);
                unanswered = isAnswered ? 0 : unanswered + 1;
                Assert.True(unanswered < MostUnansweredTurns, $"The table takes no move: {_game.Layout}");
                _game.LetCardsLand();
            }
            else if (!_game.TryPress("Give_Up"))
            {
                return;
            }
        }

        _game.Wait(AnyOf(0, 1, 6, 8));
    }

    /// <summary>
    /// A finished table still counts as play in a duel or tournament, where more may follow.
    /// Between rounds the tournament screen counts until it offers to continue.
    /// </summary>
    private bool IsPlaying() => _game.IsAtTable
        ? !_game.Table.GameFinished || _game.Table.IsDuelOrTournament
        : _game.Components<TournamentScreen>().Any() && !_game.CanPress("Continue");
}
