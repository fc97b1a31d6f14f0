/*
 * Damages known-good save files in repeatable ways and checks that loading never does worse than
 * refuse them. Mutate turns a seed into one damaged file, so a failing seed gives the same bytes
 * again. One test feeds the bytes straight to the reader and its repairs; the other puts them at a
 * game's save path, starts the game and walks through its screens. Both hold the work to the same
 * limit on allocated memory.
 */
using Xunit.Abstractions;
using static Solitaire.Tests.Player.Saving.SampleSaves;

namespace Solitaire.Tests.Robustness;

/// <summary>Cuts and scrambles the sample files. SOLITAIRE_MUTATIONS sets how many times.</summary>
public sealed class SaveMutationTests(ITestOutputHelper output)
{
    /// <summary>
    /// The limit covers one load in the first test, but the start and the whole walk through the
    /// game in the second.
    /// </summary>
    private const long MaxAllocatedBytes = 64 * 1024 * 1024;
    private const int Moves = 6;

    private static readonly byte[][] Samples = [Bytes(MidGame), Bytes(NearlyWon), Bytes(Version2)];

    [Fact]
    public void A_mutated_file_is_refused_or_becomes_a_record_that_needs_no_more_repair()
    {
        var count = CountOr(300);
        var (loaded, mostAllocated) = (0, 0L);

        for (var seed = 0; seed < count; seed++)
        {
            var bytes = Mutate(seed);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var record = TryLoad(bytes);
            // The counter belongs to the current thread and only grows, so the difference is the
            // cost of this load alone, and tests on other threads don't disturb it.
            mostAllocated = Math.Max(mostAllocated, GC.GetAllocatedBytesForCurrentThread() - before);
            if (record is not null)
            {
                loaded++;
                // Repair must reach a fixed point: a record written out and loaded again has to
                // describe itself exactly as before.
                Assert.Equal(Describe(record), Describe(TryLoad(SaveWriter.Write(record))!));
            }
        }

        output.WriteLine($"{loaded} of {count} loaded; the largest load allocated {mostAllocated} bytes.");
        // At least one file must load and at least one must be refused; otherwise the mutations
        // would be too harsh or too mild to test both paths.
        Assert.InRange(loaded, 1, count - 1);
        Assert.InRange(mostAllocated, 0, MaxAllocatedBytes);
    }

    [Fact]
    public void The_game_starts_on_a_mutated_file_and_can_be_played() =>
        RunLength.ForEachSeed(Enumerable.Range(0, CountOr(60)), StartAndPlay);

    private static int CountOr(int byDefault) => RunLength.Of("SOLITAIRE_MUTATIONS", byDefault);

    private static void StartAndPlay(int seed)
    {
        using var game = new TestGame();
        game.Host.Now = Now;
        File.WriteAllBytes(game.Host.SavePath, Mutate(seed));
        var before = GC.GetAllocatedBytesForCurrentThread();

        game.Start();
        var wasSetAside = !File.Exists(game.Host.SavePath);
        if (wasSetAside)
        {
            game.GoToMenu();
            return;
        }

        // A refused snapshot is a permitted outcome here, so its report is taken out before the
        // check that nothing else was reported.
        game.Reporter.Exceptions.Remove("InvalidSnapshotException");
        VisitEverything(game);
        game.Restart();

        Assert.Empty(game.Reporter.Exceptions);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MaxAllocatedBytes);
    }

    private static void VisitEverything(TestGame game)
    {
        if (game.IsAtTable)
        {
            PlayAndUndo(game);
        }

        Visit("Profile");
        Visit("Settings");
        game.Press("Themes_Tab");
        Visit("Daily_Challenge");
        game.TryPress("Previous_Month");
        if (!game.TryPress("Play", "Replay"))
        {
            Visit("Winning_Deal");
        }

        PlayAndUndo(game);

        void Visit(string button)
        {
            game.GoToMenu();
            game.PressAndWait(button);
        }
    }

    /// <summary>The undoing goes on into the stored history.</summary>
    private static void PlayAndUndo(TestGame game)
    {
        game.Settle();
        for (var i = 0; i < Moves && game.IsTableFree; i++)
        {
            game.PlayMove();
            game.Settle();
        }

        while (game.TryPress("Undo"))
        {
            game.Settle();
        }
    }

    private static PlayerSaveData? TryLoad(byte[] bytes)
    {
        try
        {
            var record = Prepare(SaveReader.Read(bytes));
            if (!SnapshotCheck.IsSound(record.CurrentGame.CurrentGameState, record.CurrentGame.CurrentGameType))
            {
                // An unsound game is dropped while the rest of the record stays. Only
                // InvalidDataException counts as a refusal; another exception leaves this method
                // and fails the test.
                record.CurrentGame.ResetGameData();
            }

            return record;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static byte[] Mutate(int seed)
    {
        var (sample, random) = (Samples[seed % Samples.Length], new Random(seed));
        // The start lies at least five bytes before the end, so a four-byte overwrite fits
        // whichever case is drawn.
        var at = random.Next(sample.Length - sizeof(int));
        byte[] Overwritten(params byte[] bytes) => [.. sample[..at], .. bytes, .. sample[(at + bytes.Length)..]];

        // The cases cut off the tail, drop a stretch from the middle, flip one bit, replace one
        // byte, or write a small or an extreme integer. Some leave the file unchanged, as when the
        // dropped stretch is empty.
        return random.Next(6) switch
        {
            0 => sample[..at],
            1 => [.. sample[..at], .. sample[random.Next(at, sample.Length)..]],
            2 => Overwritten((byte)(sample[at] ^ (1 << random.Next(8)))),
            3 => Overwritten((byte)random.Next(256)),
            4 => Overwritten(BitConverter.GetBytes(random.Next(-2, 60))),
            _ => Overwritten(BitConverter.GetBytes(random.GetItems([int.MaxValue, int.MinValue, 2_000_000_000, 900_000], 1)[0])),
        };
    }
}
