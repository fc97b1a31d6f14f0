/*
 * Runs the deal request tool against a local server and checks that control characters in its
 * answers reach the terminal as escapes. The helper names the server in settings.json, answers
 * from a second task and captures the error stream, to which the tool prints.
 */
using System.Text.Json;
using Solitaire.Desktop.Tools;
using Solitaire.Tests.Services.Web;

namespace Solitaire.Tests.Desktop.Tools;

public sealed class DeveloperToolsTests : IDisposable
{
    private readonly TemporaryFolder _data = new();
    private readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void The_request_tool_prints_the_control_characters_of_an_answer_as_escapes()
    {
        // The value 30 gives way to text with an escape, a bell, a C1 control and a carriage
        // return.
        var deal = DealRow.Unshuffled().Select(card => card == 30 ? "\u001b]0;won\u0007\u009b2J\r" : $"{card}");
        var body = JsonSerializer.Serialize(new { cards = string.Join(',', deal) });

        var output = RequestDeals("500 \u001b[31mBroken", body);

        Assert.DoesNotContain(output, character => char.IsControl(character) && character != '\n');
        Assert.Contains(@"\x1b[31mBroken", output);
        Assert.Contains(@", \x1b]0;won\x07\u009b2J\x0d, ", output);
        // The rows stay on lines of their own; where the ace goes in each is left to chance.
        Assert.Contains(" }, \n{ ", output);
    }

    /// <summary>Runs the tool on the server, which answers first with <paramref name="firstStatus"/>, then with the body.</summary>
    private string RequestDeals(string firstStatus, string body)
    {
        File.WriteAllText(_data["settings.json"], JsonSerializer.Serialize(new { dealEndpoint = _server.Address }));
        // The tool holds this thread until it is done, so the answers come from another: one
        // failure, then 49 successes.
        var answers = Task.Run(() =>
        {
            _server.Answer(firstStatus);
            for (var answer = 1; answer < 50; answer++)
            {
                _server.Answer("200 OK", body);
            }
        });
        var terminal = Console.Error;
        var output = new StringWriter();
        Console.SetError(output);
        // The error stream belongs to the whole process, so it is put back even when the check
        // fails.
        try
        {
            Assert.Equal(0, DeveloperTools.RequestDeals(_data.Root));
        }
        finally
        {
            Console.SetError(terminal);
        }

        // Also rethrows what went wrong in the answering task.
        answers.Wait();
        return output.ToString();
    }
}
