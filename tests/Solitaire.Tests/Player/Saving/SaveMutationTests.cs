/*
 * Damages sample files in repeatable ways and loads each one as TryLoad does: read, prepare, then
 * drop a game whose snapshot is unsound. A load may end in refusal or in a record, and such a
 * record must survive another write and load unchanged. The test also tracks the largest
 * allocation of a single load, so a damaged length cannot claim huge memory unnoticed.
 */
using Xunit.Abstractions;
using static Solitaire.Tests.Player.Saving.SampleSaves;

namespace Solitaire.Tests.Player.Saving;

/// <summary>Cuts and scrambles the sample files. SOLITAIRE_MUTATIONS sets how many times.</summary>
public sealed class SaveMutationTests(ITestOutputHelper output)
{
    private const int DefaultCount = 300;
    /// <summary>
    /// This limits the bytes allocated during one load, including those already collected, not the
    /// memory held at the end.
    /// </summary>
    private const long MaxAllocatedBytes = 64 * 1024 * 1024;

    [Fact]
    public void A_mutated_file_is_refused_or_becomes_a_record_that_needs_no_more_repair()
    {
        var count = int.TryParse(Environment.GetEnvironmentVariable("SOLITAIRE_MUTATIONS"), out var asked) ? asked : DefaultCount;
        byte[][] samples = [Bytes(MidGame), Bytes(NearlyWon), Bytes(Version2)];
        var (loaded, mostAllocated) = (0, 0L);

        for (var seed = 0; seed < count; seed++)
        {
            // The seed fixes both the sample and the damage, so a failure recurs on the next run.
            // Seed 4, for example, takes samples[1].
            var bytes = Mutate(samples[seed % samples.Length], new Random(seed));
            // The counter belongs to this thread, so tests running in parallel do not disturb it.
            // Loading has to stay on this thread to be measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var record = TryLoad(bytes);
            mostAllocated = Math.Max(mostAllocated, GC.GetAllocatedBytesForCurrentThread() - before);
            if (record is not null)
            {
                loaded++;
                // A null from the second load fails here too, since a record that was accepted
                // once must be accepted again.
                Assert.Equal(Describe(record), Describe(TryLoad(SaveWriter.Write(record))!));
            }
        }

        output.WriteLine($"{loaded} of {count} loaded; the largest load allocated {mostAllocated} bytes.");
        // At least one file must load and one be refused, or the run has tried only half of the
        // promise. A count below 2 can therefore not pass.
        Assert.InRange(loaded, 1, count - 1);
        Assert.InRange(mostAllocated, 0, MaxAllocatedBytes);
    }

    private static PlayerSaveData? TryLoad(byte[] bytes)
    {
        // Only InvalidDataException counts as a refusal. Any other exception leaves this method
        // and fails the test.
        try
        {
            var record = Prepare(SaveReader.Read(bytes));
            if (!SnapshotCheck.IsSound(record.CurrentGame.CurrentGameState, record.CurrentGame.CurrentGameType))
            {
                record.CurrentGame.ResetGameData();
            }

            return record;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static byte[] Mutate(byte[] sample, Random random)
    {
        // The position leaves room for a whole int, so the four-byte overwrites below stay inside
        // the file.
        var at = random.Next(sample.Length - sizeof(int));
        byte[] Overwritten(params byte[] bytes) => [.. sample[..at], .. bytes, .. sample[(at + bytes.Length)..]];

        // The cases cut the end off, drop a stretch, flip one bit, replace a byte, or write a
        // small or an extreme int. Dropping with at = 100 and a second position of 130 loses 30
        // bytes; if both are equal, the sample stays whole.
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
