/*
 * Damages a readable record in one way, runs it through Prepare and compares the whole of it with
 * the record expected. Each entry in Cases pairs a fault with an outcome, and the outcome is
 * applied to an undamaged copy of the same sample. Because Describe covers the full record, a
 * repair that also changes something unrelated fails. A new fault needs only a new entry.
 */
using static Solitaire.Tests.Player.Saving.SampleSaves;
using Change = System.Action<Solitaire.Player.PlayerSaveData>;

namespace Solitaire.Tests.Player.Saving;

/// <summary>Readable records that hold something impossible.</summary>
public sealed class SaveRepairTests
{
    /// <summary>A fault done to the mid-game sample, and all that differs from the sample once it is repaired.</summary>
    private static readonly Dictionary<string, (Change Fault, Change Outcome)> Cases = new()
    {
        ["none"] = (Nothing, Nothing),
        ["null list"] = (r => r.UIColorConditions = null!, Nothing),
        ["null statistics"] = (r => r.DuelStats = null!, Nothing),
        ["null name"] = (r => r.PlayerName = null!, r => r.PlayerName = PlayerSaveData.DefaultName),
        ["language"] = (r => r.Settings.Language += 99, r => r.Settings.Language = DeviceLanguage),
        ["no draw rule chosen"] = (r => r.Settings.GameType = GameType.None, Nothing),
        ["debt"] = (r => r.CurrentGold = -5, r => r.CurrentGold = 0),
        ["wands"] = (r => r.MagicWandCount = -1, r => r.MagicWandCount = 0),
        ["avatar"] = (r => r.AvatarIndex = AvatarCount, r => r.AvatarIndex = 0),
        ["reward day"] = (r => r.DailyBonusIndex = 5, Nothing),
        ["reward date"] = (r => r.LastTimeEntered = DateTime.MaxValue, r => r.LastTimeEntered = Now),
        ["games played"] = (r => r.RandomStats.D3GamesPlayed = -1, Nothing),
        ["no background"] = (r => r.ActiveDynamicBg = -1, Nothing),
        ["two backgrounds"] = (r => r.ActiveBackground = 4, r => (r.ActiveBackground, r.ActiveDynamicBg) = (4, -1)),
        ["background below none"] = (r => r.ActiveBackground = -7, Nothing),
        ["deal rows"] = (r => r.D1OrderHard.AddRange([29, -1]), Nothing),
        ["difficulty queue"] = (r => r.DifficultyOrder.AddRange([3, -1]), Nothing),
        ["current deal"] = (r => r.CurrentDeck![0] = 14, r => r.CurrentDeck = null),
        ["game without a draw rule"] = (r => r.CurrentGame.CurrentGameType = GameType.None, Nothing),
        ["game without a snapshot"] = (r => r.CurrentGame.CurrentGameState = null, DropGame),
        ["stored duel"] = (MakeDuel, (Change)MakeDuel + DropGame),
        ["daily game past the month's end"] = (
            r => (r.IsDailyChallenge, r.CurrentDailyDayIndex) = (true, 31),
            (Change)DropGame + (r => r.CurrentDailyMonthIndex = 0)),
        ["daily game with half a calendar"] = (
            r => (r.IsDailyChallenge, r.ChallengeMonths) = (true, r.ChallengeMonths![..1]),
            (Change)DropGame + (r => (r.ChallengeMonths, r.DailyChallengeTime, r.CurrentDailyMonthIndex) = (null, default, 0))),
        ["calendar date"] = (r => r.DailyChallengeTime = DateTime.MaxValue, RewindToFirstOfMarch),
        ["null month"] = (r => r.ChallengeMonths![1] = null!, Nothing),
        ["missing days"] = (r => r.ChallengeMonths![1].Days = [null!], Nothing),
        ["month shape"] = (r => (r.ChallengeMonths![0].TotalDayCount, r.ChallengeMonths[0].FirstDayIndex) = (40, 9), Nothing),
        ["crowns"] = (r => r.ChallengeMonths![0].TotalCrownCount = 99, Nothing),
        ["day's deal"] = (r => r.ChallengeMonths![1].Days[3].GameAlreadySet = true, Nothing),
    };

    /// <summary>
    /// Only the names are handed to the theory, so each fault runs as a test of its own and is
    /// looked up again in Cases.
    /// </summary>
    public static TheoryData<string> Faults => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_is_repaired_and_the_rest_is_kept(string fault)
    {
        // The sample is read twice so that the two records share no objects; otherwise the fault
        // would show up in the expected record too.
        var (record, expected) = (Read(MidGame), Read(MidGame));
        Cases[fault].Fault(record);
        // Added delegates run in the order in which they were joined. The expected record is not
        // prepared, so for "debt" the fault sets gold to -5, the outcome sets 0, and Prepare must
        // arrive at that 0 by itself.
        Cases[fault].Outcome(expected);

        // The "none" case makes this a check that Prepare leaves a healthy mid-game record exactly
        // as it was.
        Assert.Equal(Describe(expected), Describe(Prepare(record)));
    }

    /// <summary>
    /// As an outcome, this says that the repair must arrive at the value the sample already has.
    /// The reward day set to 5, for instance, has to return to the sample's own day.
    /// </summary>
    private static void Nothing(PlayerSaveData record)
    {
    }

    /// <summary>
    /// Expected where the stored game cannot be continued: the game is reset, while the player's
    /// gold, themes and statistics must stay.
    /// </summary>
    private static void DropGame(PlayerSaveData record) => record.CurrentGame.ResetGameData();

    /// <summary>
    /// Serves as the fault and also as the first step of its outcome, so that whatever
    /// ResetGameData leaves of the mode is the same on both sides.
    /// </summary>
    private static void MakeDuel(PlayerSaveData record) => record.CurrentGame.CurrentGameMode = GameMode.Duel;

    /// <summary>
    /// An impossible calendar date is expected to become the first day of March 2026, with the
    /// second month built anew for that date. The first month, February, is left alone, so its
    /// results must survive the repair.
    /// </summary>
    private static void RewindToFirstOfMarch(PlayerSaveData record)
    {
        record.DailyChallengeTime = new DateTime(2026, 3, 1);
        record.ChallengeMonths![1] = new CalendarMonth(record.DailyChallengeTime, isCurrentMonth: true);
    }
}
