/*
 * Submits a write that throws and then a good one, and checks that SaveQueue reports the first as
 * WriteFailed and still writes the second. An empty array triggers the throw, and the work runs on
 * a new thread. In the second case the report callback throws as well, which must not stop the
 * queue either.
 */
namespace Solitaire.Tests.Player.Saving;

public sealed class SaveQueueTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_that_throws_is_a_failed_write_and_the_next_one_is_written(bool reportThrows)
    {
        var (reports, outcomes, written) = (new List<string>(), new List<SaveTrouble?>(), new List<byte[]>());
        var queue = new SaveQueue(
            bytes => bytes is [] ? throw new OutOfMemoryException() : Written(bytes),
            work => new Thread(() => work()).Start(),
            outcomes.Add,
            (message, _) =>
            {
                reports.Add(message);
                if (reportThrows)
                {
                    throw new IOException("No space left on device");
                }
            });

        queue.Submit([]);
        // Waiting after each submission lets the failure finish before the next write is handed
        // over, and makes the lists filled by the other thread ready to be read.
        queue.WaitUntilWritten();
        queue.Submit([1]);
        queue.WaitUntilWritten();

        Assert.Equal([SaveTrouble.WriteFailed, null], outcomes);
        Assert.Equal([[1]], written);
        Assert.Single(reports);

        SaveTrouble? Written(byte[] bytes)
        {
            written.Add(bytes);
            return null;
        }
    }
}
