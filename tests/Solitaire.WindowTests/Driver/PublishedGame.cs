using System.Reflection;

namespace Solitaire.WindowTests.Driver;

/// <summary>The program as a player starts it: through play.sh, which publishes it if need be and then becomes it.</summary>
public static class PublishedGame
{
    private static readonly TimeSpan PublishLimit = TimeSpan.FromMinutes(10);
    private static readonly Lazy<string> Script = new(Publish);

    /// <remarks>Tests that run as a background job would otherwise hand down its deafness to SIGINT.</remarks>
    public static ChildProcess Start(string? display, params string[] arguments) =>
        new("env", ["--default-signal", Script.Value, .. arguments], display);

    /// <summary>Starts it with calls to the system that fail from the first.</summary>
    public static ChildProcess StartFailing(SystemFault fault, string? display, params string[] arguments)
    {
        var (tracer, traced) = SystemCalls.Failing(fault, "env", ["--default-signal", Script.Value, .. arguments]);
        return new ChildProcess(tracer, traced, display, isTracer: true);
    }

    public static Outcome Run(string? display, params string[] arguments)
    {
        using var game = Start(display, arguments);
        return game.WaitForExit();
    }

    private static string Publish()
    {
        var metadata = typeof(PublishedGame).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>();
        var script = Path.Combine(metadata.Single(entry => entry.Key == "RepositoryRoot").Value!, "play.sh");
        using var first = new ChildProcess(script, ["--version"]);
        var outcome = first.WaitForExit(PublishLimit);
        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        return script;
    }
}
