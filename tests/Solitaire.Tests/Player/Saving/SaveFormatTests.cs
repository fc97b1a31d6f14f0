/*
 * Loads stored sample files with SaveReader, writes records with SaveWriter, and checks that
 * values, shared references and the class layout come through. Whole records are compared through
 * the text that Describe gives. Records here are used as the reader returns them, without the
 * repair and migration that Prepare adds, so gaps and odd values remain visible.
 */
using System.Formats.Nrbf;
using static Solitaire.Tests.Player.Saving.SampleSaves;

namespace Solitaire.Tests.Player.Saving;

/// <summary>Reading and writing the object graph.</summary>
public sealed class SaveFormatTests
{
    [Fact]
    public void A_file_from_another_writer_loads_with_its_values_and_its_sharing()
    {
        var record = Read(MidGame);

        Assert.Equal(("Işıl Жук", 5_000_000_123), (record.PlayerName, record.CurrentGold));
        Assert.Equal(78, record.GetAndIncreaseEventOrderId());
        Assert.Equal(LocalizationManager.LocalizationLanguage.tr_TR, record.Settings.Language);
        Assert.Equal([28, 3, 11, 0, 7], record.D1OrderHard);
        Assert.Equal(WinningDecks.GetInitialDeck(), record.CurrentDeck);
        // The text from Describe carries the kind of each date, so a Local time that came back as
        // Unspecified would fail here even with the same clock value.
        Assert.Contains("LastTimeEntered = 2026-03-14T18:30:00 Local", Describe(record));
        Assert.Contains("DailyChallengeTime = 2026-03-14T00:00:00 Unspecified", Describe(record));
        Assert.Equal(BadgeType.Bronze, record.DailyChallengeBadgeStats!.Years.Single().Months.Single().CurrentBadge);

        var february = record.ChallengeMonths![0];
        Assert.Equal((2026, 2, Difficulty.Medium), (february.YearIndex, february.MonthIndex, february.Days[0].DeckDifficulty));
        // Sameness of the object is tested, not equality: a reader that built a copy of the month
        // for each day would give right values but leave the days tied to the wrong month.
        Assert.All(february.Days, day => Assert.Same(february, day.Month));

        var state = record.CurrentGame.CurrentGameState!;
        Assert.Equal(40, state.CardMoves.Count);
        Assert.All(state.Columns.SelectMany(column => column.Cards), card => Assert.Same(state.Cards[card.CardIndex], card));
    }

    [Fact]
    public void Members_that_an_older_file_lacks_stay_empty()
    {
        // Only the reader runs, so a missing member has its type's default: null, 0 or false.
        // SaveMigrationTests expects 2 wands and an active hint from the same sample once it is
        // prepared.
        var record = Read(Version2);

        Assert.Null(record.CardBackgroundConditions);
        Assert.Equal((0, false, 4321), (record.MagicWandCount, record.Settings.IsAutoHintActive, record.CurrentGold));
    }

    [Theory]
    [MemberData(nameof(All), MemberType = typeof(SampleSaves))]
    public void What_is_written_is_read_back_the_same(string sample)
    {
        var record = Read(sample);

        Assert.Equal(Describe(record), Describe(SaveReader.Read(SaveWriter.Write(record))));
    }

    /// <summary>Fails when a field of a stored record is added, renamed or moved, which changes the file's layout.</summary>
    [Fact]
    public void Every_class_is_written_with_the_name_and_members_that_the_other_writer_gives_it()
    {
        static IEnumerable<string> Classes(byte[] file)
        {
            // The map holds the nested records as well as the root. Distinct and Order remove
            // repeats and record order, so only the set of class layouts counts. Member names stay
            // in file order, which is how a moved field is noticed.
            NrbfDecoder.Decode(new MemoryStream(file), out var records);
            return records.Values.OfType<ClassRecord>()
                .Select(record => $"{record.TypeName.AssemblyQualifiedName}: {string.Join(' ', record.MemberNames)}")
                .Distinct()
                .Order();
        }

        Assert.Equal(Classes(Bytes(MidGame)), Classes(SaveWriter.Write(Read(MidGame))));
    }

    [Fact]
    public void Half_a_surrogate_pair_in_the_name_does_not_stop_a_save()
    {
        var record = NewRecord();
        // The last character is a high surrogate without its low half, which has no valid UTF-8
        // form. Only the start of the name is checked, so what takes the place of the broken half
        // is left open.
        record.PlayerName = "Ann\ud83d";

        Assert.StartsWith("Ann", SaveReader.Read(SaveWriter.Write(record)).PlayerName);
    }

    [Fact]
    public void Absurd_lengths_and_depths_are_refused()
    {
        var wide = NewRecord();
        // Every element is null, so the length alone has to cause the refusal.
        wide.ChallengeMonths = new CalendarMonth[2_000_000];

        var deep = NewRecord();
        var month = new CalendarMonth(Now, isCurrentMonth: true);
        deep.ChallengeMonths = [month];
        for (var i = 0; i < 100; i++)
        {
            // Each pass hangs a new month under the only day of the one before. After 100 passes
            // the graph is a chain of months and days that a reader following references would
            // have to descend to its end.
            month.Days = [new CalendarDay(ChallengeDayState.Passed, 0, new CalendarMonth(Now, isCurrentMonth: true))];
            month = month.Days[0].Month;
        }

        // Writing happens inside the lambda too, so an InvalidDataException from either step
        // satisfies the check.
        Assert.All([wide, deep], record => Assert.Throws<InvalidDataException>(() => SaveReader.Read(SaveWriter.Write(record))));
    }
}
