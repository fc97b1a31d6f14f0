/*
 * Predicts the player's gold and wands from what can be observed and compares them with the game's
 * own figures. Check books the daily reward, then changes of the table, then the reported events,
 * and only then compares. It remembers the last frame's state to notice what has just ended or
 * begun. The auditor makes a new one after each launch, so the balances start from what was
 * loaded, and it clears the events only after Check has read them.
 */
namespace Solitaire.Tests.Robustness;

/// <summary>Keeps its own books: in each frame, gold and wands change only by what that frame gave cause for.</summary>
internal sealed class Purse(TestGame game)
{
    private long _gold = game.Gold;
    private int _wands = game.Record.MagicWandCount;
    private bool _wasRewardDue = game.Record.DailyBonusCollectible;
    private MainController? _table;
    private bool _wasRevealing;

    /// <summary>Expects the reporter to hold the events of this frame alone.</summary>
    public void Check()
    {
        BookDailyReward();
        BookTable();
        foreach (var (name, parameters) in game.Reporter.Sent)
        {
            BookEvent(name, parameters.ToDictionary());
        }

        if ((_gold, _wands) != (game.Gold, game.Record.MagicWandCount) || _gold < 0 || _wands < 0)
        {
            Assert.Fail($"{game.Gold} gold and {game.Record.MagicWandCount} wands, but cause for {_gold} and {_wands}.");
        }
    }

    private void BookDailyReward()
    {
        var record = game.Record;
        // No event is used here: the reward counts as collected when it was due in the last frame
        // and no longer is.
        if (_wasRewardDue && !record.DailyBonusCollectible)
        {
            _gold += DailyRewards.GoldOf(record.DailyBonusIndex);
            _wands += DailyRewards.WandsOf(record.DailyBonusIndex);
        }

        _wasRewardDue = record.DailyBonusCollectible;
    }

    private void BookTable()
    {
        var table = game.IsAtTable ? game.Table : null;
        var isRevealing = table is not null && References.Inst.CardRevealCont.IsInProgress;
        if (table != _table)
        {
            // A bet is paid when a new table appears. Later tournament rounds bring new tables
            // too, but the stake was taken in round 0: with a bet of 500, round 0 books -500 and
            // round 1 nothing.
            var isLaterRound = game.Session.CurrentTournamentInfo is { CurrentRound: > 0 };
            _gold -= table is { IsDuelOrTournament: true } && !isLaterRound ? game.Session.CurrentBet : 0;
            _table = table;
        }
        else if (_wasRevealing && !isRevealing)
        {
            // The wand is paid for when the reveal ends at the same table. If the table goes away
            // in the middle, the branch above is taken and no wand is booked.
            _wands--;
        }

        _wasRevealing = isRevealing;
    }

    private void BookEvent(string name, Dictionary<string, object> parameters)
    {
        switch (name)
        {
            case "spend_virtual_currency":
                // The value is a boxed double and must be unboxed as one first; a direct cast to
                // long would throw.
                _gold -= (long)(double)parameters["value"];
                break;
            case "magic_wand" when parameters["state"] is "pop_up_ads" or "pop_up_ads_stuck":
                _wands += Constants.MAGIC_WAND_ADS_REWARD_IN_GAME;
                break;
            case "game_win":
                BookWin();
                break;
        }
    }

    private void BookWin()
    {
        _gold += game.Record.CurrentGame.GamePrize;
        // The win event is not asked about a high score. The extra prize is accepted only if the
        // game's gold is higher by exactly that amount; another difference stays in the books for
        // Check to compare.
        if (!game.Table.IsDuelOrTournament && game.Gold == _gold + Constants.HIGHSCORE_PRIZE)
        {
            _gold = game.Gold;
        }
    }
}
