/*
 * Walks through the screens that belong to play: solo games, the daily challenge, duels and
 * tournaments, won and lost. A leg puts the save, the table or the clock in place and then presses
 * on from stop to stop, so later stops depend on the state that earlier ones leave. Rare endings
 * are arranged rather than played out, such as a table with one move left or a match decided
 * outright.
 */
using Solitaire.Tests.Flow.Ending;
using Solitaire.Tests.Modes.Daily;

namespace Solitaire.Tests.Harness;

public sealed partial class ScreenTour
{
    /// <summary>
    /// Shorter than RestTime, for what is gone or changed soon after it shows, such as a hint or
    /// the search for an opponent.
    /// </summary>
    private const float GlanceTime = 0.5f;
    private const float CountUpTime = 3;

    private void SoloGame()
    {
        Start();
        _game.Press("Winning_Deal");
        _game.Settle().TapStock();
        Stop("table");
        Open("Hint", "hint", GlanceTime);
        _game.WaitUntil(() => !_game.Shows("Hint_Shadow"));
        Peek("Game", "game-menu");
        Peek("Settings", "game-settings");
        Peek("Magic", "wand");
        // Each Peek has closed its dialog, so Back reaches the table itself and asks about
        // leaving.
        _game.PressBack();
        Stop("leave-game");
    }

    private void DeadEnd()
    {
        // WithTable takes the player's arrangement itself, so Player is passed to it here to keep
        // the tour's language.
        _game.WithTable(TestGame.DeadEnd, GameType.Draw_3, Player(player => player.MagicWandCount = 0)).Start();
        _game.PassThroughStock();
        Await("No_Moves", "no-moves");
        Open("Magic", "wand-no-ad");
    }

    private void OutOfWands()
    {
        _game.WithTipCards().WithTable(TestGame.DeadEnd, arrange: Player(player => player.MagicWandCount = 0)).Start();
        Open("Magic", "wand-offer");
        Open("Watch_Ad", "reward-waiting");
        Await("Tip_Reward_Collect", "reward-earned");
        Open("Tip_Reward_Collect", "wands-received", GlanceTime);
    }

    private void Victory()
    {
        _game.WithSettings(settings => settings with { StorePage = "https://store.example/solitaire" });
        _game.WithOneMoveLeft(Player(player => player.RandomStats = new() { GamesWon = 20, BestScore = 100 })).Start();
        Await("Auto_Complete", "auto-complete");
        Open("Magic", "wand-no-cards");
        _game.WaitUntil(() => !_game.Shows("Magic_Wand_No_Cards"));
        _game.MakeLastMove();
        Stop("end-animation", restTime: 3);
        Open("Show_Result", "rate-us");
        _game.Press("Later");
        Stop("result", CountUpTime);
    }

    private void DailyChallenge()
    {
        // A month that takes six rows, which makes the calendar its tallest.
        _game.SetClock("2026-05-14 12:00");
        Start();
        // Days among the first eleven whose index leaves 2 when divided by 4 stay unsolved, which
        // are 2, 6 and 10, so the calendar shows both kinds.
        SolveDays(_game.CurrentMonth.Days[..11].Where(day => day.DayIndex % 4 != 2));
        Open("Daily_Challenge", "calendar");
        _game.Press("Play");
        _game.Settle();
        Stop("daily-table");
        Peek("Game", "daily-menu");
        _game.WinAndSeeResult();
        Stop("daily-result", CountUpTime);

        // The days that had passed unsolved are filled in first, so the next win finds none of
        // them open and leads to the all-solved result.
        SolveDays(_game.Record.ChallengeMonths!.SelectMany(month => month.Days));
        _game.Press("Restart");
        _game.WinAndSeeResult();
        Stop("daily-all-solved", CountUpTime);
        Open("Calendar_Button", "calendar-solved");
        Open("Previous_Month", "calendar-completed");

        static void SolveDays(IEnumerable<CalendarDay> days)
        {
            foreach (var day in days.Where(day => day.State == ChallengeDayState.Passed))
            {
                day.Month.CompleteDay(day.DayIndex);
                (day.Score, day.Move, day.Time) = (10_250, 124, 251);
            }
        }
    }

    private void Duel()
    {
        Start();
        _game.Enter("Duel");
        Stop("duel-search", GlanceTime);
        _game.Settle();
        Stop("duel", restTime: 8);
        Peek("Quit", "leave-duel", "Stay");
        // The added points make the player the winner despite giving up; LostDuel adds none and
        // gives up to a loss.
        _game.Table.ChangeScore(1000, increase: true);
        Open("Give_Up", "duel-waiting");
        Await("Duel_Result", "duel-won");
        _game.WaitForMenu();
        // The network goes only once the duel has settled, so that a connection is lost rather
        // than refused at the start.
        _game.Enter("Duel").Settle().Web.IsReachable = false;
        Await("Connection_Lost_Title", "connection-lost");
    }

    private void LostDuel()
    {
        Start(player => player.CurrentDeck = WinningDecks.GetInitialDeck());
        _game.Session.RestartGame = true;
        _game.Enter("Duel").Settle();
        Await("Countdown", "duel-countdown");
        Open("Give_Up", "duel-lost");
    }

    private void Tournament()
    {
        Start();
        _game.Enter("Tournament");
        Stop("tournament-search", GlanceTime);
        foreach (var round in (string[])["quarterfinals", "semifinals", "final"])
        {
            Await("Bracket", $"tournament-{round}");
            _game.DecideMatch(playerWins: true);
            _game.WaitForMenu();
        }

        Stop("tournament-won", CountUpTime);
    }

    private void LostTournament()
    {
        Start();
        var connecting = LocalizationManager.GetLocalizedText("Tournament_Connecting");
        // This screen is known by its wording, not by a node, so the text is looked up after Start
        // has brought in the tour's language.
        _game.Enter("Tournament").WaitUntil(() => _game.Texts.Contains(connecting));
        Stop("tournament-connecting");
        _game.Settle();
        Open("Quit", "leave-tournament");
        _game.Press("Leave");
        Await("Tournament_Lost", "tournament-lost");
    }
}
