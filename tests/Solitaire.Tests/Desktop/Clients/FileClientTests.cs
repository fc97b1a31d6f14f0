/*
 * Runs the analytics and crash clients on a JsonLinesFile and reads back what lands in log.jsonl.
 * The tests cover the form and order of the lines, the size bound under many threads, and a folder
 * or a pipe in place of the log. The test framework makes a new instance for each test, so none
 * sees the temporary folder of another, and Dispose removes it.
 */
using System.Text.Json.Nodes;
using Solitaire.Desktop.Clients;

namespace Solitaire.Tests.Desktop.Clients;

public sealed class FileClientTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string LogPath => _folder["log.jsonl"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void An_event_is_one_line_with_its_parameters_in_order_and_of_their_kinds()
    {
        using var file = new JsonLinesFile(LogPath, TimeProvider.System);
        var client = new FileAnalyticsClient(file);

        client.LogEvent("won", [new("mode", "a\n\"b\""), new("score", 12L), new("rate", 0.5), new("odds", double.NaN)]);
        // The file is still open, so the line has to be pushed out before it is read.
        file.Flush();

        // Just the end of the line is compared. The space that keeps the first quote apart from
        // the raw string's delimiter is trimmed off, and NaN is expected as text because JSON has
        // no such number.
        Assert.EndsWith(
            """ "event":"won","parameters":{"mode":"a\n\"b\"","score":12,"rate":0.5,"odds":"NaN"}}""".TrimStart(),
            Assert.Single(File.ReadAllLines(LogPath)));
    }

    [Fact]
    public void Events_are_stored_in_the_order_given_and_all_of_them_by_the_time_the_file_is_let_go()
    {
        const int Count = 500;
        KeyValuePair<string, object>[] parameters = [new("number", 0L)];
        // No Flush here: leaving this block has to write whatever is still waiting.
        using (var file = new JsonLinesFile(LogPath, TimeProvider.System))
        {
            var client = new FileAnalyticsClient(file);
            for (var number = 0L; number < Count; number++)
            {
                // The client keeps what it was given, even if the caller changes it afterwards.
                parameters[0] = new("number", number);
                client.LogEvent("tick", parameters);
            }
        }

        Assert.Equal(
            Enumerable.Range(0, Count),
            File.ReadLines(LogPath).Select(line => (int)JsonNode.Parse(line)!["parameters"]!["number"]!));
    }

    [Fact]
    public void Lines_from_many_threads_stay_whole_and_the_log_keeps_the_newest_within_its_bound()
    {
        const int MaxBytes = 2000;
        var client = new FileCrashClient(new JsonLinesFile(LogPath, TimeProvider.System, MaxBytes));

        Parallel.For(0, 300, number => client.Log($"line {number}"));
        client.LogException(new InvalidOperationException("the last"));

        var files = Directory.GetFiles(_folder.Root);
        // The 301 lines cannot fit into two files of 2000 bytes, so older ones must have been
        // dropped.
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, MaxBytes));
        Assert.All(files.SelectMany(File.ReadLines), line => Assert.NotNull(JsonNode.Parse(line)!["time"]));
        Assert.Equal("the last", (string?)JsonNode.Parse(File.ReadLines(LogPath).Last())!["exception"]);
    }

    [Fact]
    public void A_log_that_cannot_be_written_drops_its_lines_until_it_can()
    {
        var client = new FileCrashClient(new JsonLinesFile(LogPath, TimeProvider.System));
        // A folder at the log's path makes the write fail, and the same client must recover once
        // it is gone.
        Directory.CreateDirectory(LogPath);
        client.Log("lost");
        Directory.Delete(LogPath);
        client.Log("kept");

        Assert.Contains("kept", Assert.Single(File.ReadAllLines(LogPath)));
    }

    [Fact]
    public void A_pipe_in_place_of_the_log_takes_no_line_and_keeps_nobody_waiting()
    {
        SpecialFiles.Make(SpecialFiles.Pipe, LogPath);

        // Opening a pipe that nobody reads can block, so coming back from this call is part of the
        // check.
        new FileCrashClient(new JsonLinesFile(LogPath, TimeProvider.System)).Log("lost");

        Assert.True(SpecialFiles.IsIntact(SpecialFiles.Pipe, LogPath));
    }
}
