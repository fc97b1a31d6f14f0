/*
 * Corrects a player record in place after it was read: null members are filled from a new record,
 * numbers are clamped, unusable entries are dropped and unknown enum values get a fallback. Apply
 * runs the steps in an order they depend on. Filling the gaps comes first, because later steps use
 * Settings, CurrentGame and the order lists without null checks. The calendar comes before the
 * current game, because that step looks up the chosen day in the rebuilt months.
 */
using System.Diagnostics.CodeAnalysis;

namespace Solitaire.Player.Saving;

/// <summary>
/// Makes a record that was read safe to trust: a missing part or an impossible value is put right, and the rest is kept.
/// A stored game that cannot be played on is given up, as <see cref="SnapshotCheck"/> judges it.
/// </summary>
public static partial class SaveRepair
{
    // Far above anything that play reaches, and far enough below overflow to go on adding to.
    private const int MaxCount = int.MaxValue / 2;
    private const long MaxGold = long.MaxValue / 2;

    /// <param name="record">The record to repair, already migrated.</param>
    /// <param name="defaults">A new record, which gives up its parts to fill the gaps.</param>
    /// <param name="avatarCount">How many avatars there are to choose from.</param>
    /// <returns>Whether the game in progress had to be given up.</returns>
    public static bool Apply(PlayerSaveData record, PlayerSaveData defaults, int avatarCount)
    {
        FillMissingParts(record, defaults);
        RepairProfile(record, defaults, avatarCount);
        RepairStatistics(record);
        RepairDealOrders(record);
        RepairCalendar(record);
        return RepairCurrentGame(record);
    }

    /// <summary>Gives every null member the value it has in a new record.</summary>
    internal static void FillMissingParts(PlayerSaveData record, PlayerSaveData defaults)
    {
        foreach (var field in SaveLayout.FieldsOf(typeof(PlayerSaveData)))
        {
            // Only the top level is checked, so a null inside a stored part stays null. The part
            // is handed over by reference: record and defaults share it afterwards.
            if (!field.FieldType.IsValueType && field.GetValue(record) is null)
            {
                field.SetValue(record, field.GetValue(defaults));
            }
        }
    }

    private static void RepairProfile(PlayerSaveData record, PlayerSaveData defaults, int avatarCount)
    {
        record.CurrentGold = Math.Clamp(record.CurrentGold, 0, MaxGold);
        record.MagicWandCount = AsCount(record.MagicWandCount);
        record.Level = Math.Max(record.Level, defaults.Level);
        // With an avatarCount of 0 no index passes, and the default is taken unchecked.
        record.AvatarIndex = IsIndex(record.AvatarIndex, avatarCount) ? record.AvatarIndex : defaults.AvatarIndex;
        record.DailyBonusIndex = IsIndex(record.DailyBonusIndex, DailyRewards.DayCount) ? record.DailyBonusIndex : 0;
        record.LastTimeEntered = IsUsableYear(record.LastTimeEntered.Year) ? record.LastTimeEntered : defaults.LastTimeEntered;
        record.Settings.Language = DefinedOr(record.Settings.Language, defaults.Settings.Language);
        // Must be settled before the current game is repaired, which falls back on this rule when
        // its own is neither Draw_1 nor Draw_3.
        record.Settings.GameType = DrawRuleOr(record.Settings.GameType, defaults.Settings.GameType);

        // Exactly one background is in use; where the record names both, the table shows the still one.
        if (record.ActiveBackground >= 0)
        {
            record.ActiveDynamicBg = PlayerSaveData.NoBackground;
        }
        else if (record.ActiveDynamicBg >= 0)
        {
            // ThemeController compares with NoBackground exactly, so any other negative id is
            // brought to that value here.
            record.ActiveBackground = PlayerSaveData.NoBackground;
        }
        else
        {
            (record.ActiveBackground, record.ActiveDynamicBg) = (defaults.ActiveBackground, defaults.ActiveDynamicBg);
        }
    }

    private static void RepairStatistics(PlayerSaveData record)
    {
        // OfType skips the modes for which StatsOf gives null. The fields are reached by
        // reflection and unboxed as int, so a field of another type from FieldsOf would throw
        // here.
        foreach (var stats in Enum.GetValues<GameMode>().Select(record.StatsOf).OfType<PlayerStats>())
        {
            foreach (var field in SaveLayout.FieldsOf(typeof(PlayerStats)))
            {
                field.SetValue(stats, AsCount((int)field.GetValue(stats)!));
            }
        }

        // The gaps were filled earlier, so a null set here stays in the record, and readers have
        // to expect it.
        if (record.DailyChallengeBadgeStats?.Years is null)
        {
            record.DailyChallengeBadgeStats = null;
        }

        record.DailyChallengeBadgeStats?.DropDamagedEntries();
    }

    private static void RepairDealOrders(PlayerSaveData record)
    {
        record.DifficultyOrder.RemoveAll(entry => (Difficulty)entry is < Difficulty.Easy or > Difficulty.Hard);
        record.D1OrderEasy = RowsWithin(record.D1OrderEasy, GameType.Draw_1, Difficulty.Easy);
        record.D1OrderMedium = RowsWithin(record.D1OrderMedium, GameType.Draw_1, Difficulty.Medium);
        record.D1OrderHard = RowsWithin(record.D1OrderHard, GameType.Draw_1, Difficulty.Hard);
        record.D3OrderEasy = RowsWithin(record.D3OrderEasy, GameType.Draw_3, Difficulty.Easy);
        record.D3OrderMedium = RowsWithin(record.D3OrderMedium, GameType.Draw_3, Difficulty.Medium);
        record.D3OrderHard = RowsWithin(record.D3OrderHard, GameType.Draw_3, Difficulty.Hard);
        record.CurrentDeck = IsDeal(record.CurrentDeck) ? record.CurrentDeck : null;
    }

    /// <summary>
    /// Judges the stored game twice: CanContinue looks at the raw values, IsSound at the snapshot
    /// once its unsaved moves are dropped. Each failure ends in GiveUp, which relies on
    /// ResetGameData to clear isGameContinue.
    /// </summary>
    private static bool RepairCurrentGame(PlayerSaveData record)
    {
        var game = record.CurrentGame;
        var wasContinued = game.isGameContinue;
        if (game.isGameContinue && !CanContinue(record))
        {
            GiveUp(record);
        }

        if (!HasChosenDay(record))
        {
            (record.IsDailyChallenge, record.CurrentDailyMonthIndex, record.CurrentDailyDayIndex) = (false, 0, 0);
        }

        // Has to follow CanContinue: an undefined mode would otherwise turn into Random first, and
        // the game would go on under a mode it was not started in.
        game.CurrentGameMode = DefinedOr(game.CurrentGameMode, GameMode.Random);
        game.CurrentDifficulty = DefinedOr(game.CurrentDifficulty, Difficulty.Easy);
        game.TimePassedInGame = AsCount(game.TimePassedInGame);
        game.CurrentGameScore = AsCount(game.CurrentGameScore);
        game.GamePrize = AsCount(game.GamePrize);

        if (game.CurrentGameState is { } snapshot)
        {
            SnapshotCheck.DropUnsavedMoves(snapshot);
        }

        if (game.isGameContinue
            && !SnapshotCheck.IsSound(game.CurrentGameState, DrawRuleOr(game.CurrentGameType, record.Settings.GameType)))
        {
            GiveUp(record);
        }

        // A game in progress needs a real draw rule, while without one None may stay.
        game.CurrentGameType = game.isGameContinue
            ? DrawRuleOr(game.CurrentGameType, record.Settings.GameType)
            : DefinedOr(game.CurrentGameType, GameType.None);
        return wasContinued && !game.isGameContinue;
    }

    private static void GiveUp(PlayerSaveData record)
    {
        record.CurrentGame.ResetGameData();
        record.IsDailyChallenge = false;
    }

    /// <summary>
    /// Either sign of a daily challenge, the flag or the mode, calls for a valid day: a Random game
    /// with IsDailyChallenge set and no such day is refused.
    /// </summary>
    private static bool CanContinue(PlayerSaveData record)
    {
        var mode = record.CurrentGame.CurrentGameMode;
        var needsDay = record.IsDailyChallenge || mode == GameMode.DailyChallenge;
        return record.CurrentGame.CurrentGameState is not null
            && mode is GameMode.Random or GameMode.Winning_Deal or GameMode.DailyChallenge
            && (!needsDay || HasChosenDay(record));
    }

    /// <summary>
    /// Keeps the order and any duplicates of the rows that remain. With 100 deals, row 99 stays and
    /// row 100 goes.
    /// </summary>
    private static List<int> RowsWithin(List<int> rows, GameType gameType, Difficulty difficulty)
    {
        var decks = new WinningDecks();
        return rows.FindAll(row => IsIndex(row, decks.GetLength(gameType, difficulty)));
    }

    private static bool IsDeal([NotNullWhen(true)] int[]? deck) => deck is not null && DealRow.IsPermutation(deck);

    private static bool IsIndex(int index, int count) => index >= 0 && index < count;

    /// <summary>
    /// For example, -3 becomes 0 and int.MaxValue becomes 1,073,741,823.
    /// </summary>
    private static int AsCount(int value) => Math.Clamp(value, 0, MaxCount);

    /// <summary>
    /// Stricter than DefinedOr: None is a member of GameType, yet it is replaced as well.
    /// </summary>
    private static GameType DrawRuleOr(GameType rule, GameType fallback) =>
        rule is GameType.Draw_1 or GameType.Draw_3 ? rule : fallback;

    private static T DefinedOr<T>(T value, T fallback) where T : struct, Enum => Enum.IsDefined(value) ? value : fallback;
}
