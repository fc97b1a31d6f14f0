/*
 * Covers the debug helpers: which messages reach the host's log, how settings move between the
 * running state and their asset, and what the probe for hook order reports. The settings are
 * static, so the tests reach them without an instance, each after launching a game of its own.
 */
using static Solitaire.Services.Debugging.TeskDebug;

namespace Solitaire.Tests.Services.Debugging;

public class DebuggingTests
{
    [Fact]
    public void Log_calls_are_silent_and_printing_follows_the_visible_categories()
    {
        using var game = new TestGame().Launch();
        Solitaire.Engine.Log.Filter = LogLevel.Info;
        // The sample runs for one step and must print nothing, as the exact list below has no line
        // from it.
        game.App.Scene.Attach(new DebugSample());
        game.Step();

        Print("before any choice", LogCategory.Not_Important, LogType.Default);
        SetVisibleLogCategory([LogCategory.Important]);
        // The category decides alone: even an error stays hidden if its category isn't in the
        // list.
        Print("hidden", LogCategory.Default, LogType.Error);
        Print("shown", LogCategory.Important, LogType.Warning);

        Assert.Equal([(LogLevel.Info, "before any choice"), (LogLevel.Warning, "shown")], game.Host.LogLines);

        static void Print(string message, LogCategory category, LogType type) =>
            PrintLog(message, LogStyle.Stars, category, TextFormat.Bold, TextColor.Red, TextSize.Large, type);
    }

    [Fact]
    public void A_setting_is_copied_into_the_asset_unless_it_came_from_there()
    {
        using var game = new TestGame().Launch();

        SetLogStyle(LogStyle.Stars, setFromInspector: true);
        Assert.Equal((LogStyle.Stars, LogStyle.Default), (CurrentStyle, Config!.LogStyle));

        SetTextColor(TextColor.Red, setFromInspector: false);
        // Only the colour was set here, yet the style chosen earlier has reached the asset too: a
        // copy takes all current settings along.
        Assert.Equal((LogStyle.Stars, TextColor.Red), (Config.LogStyle, Config.TextColor));

        ResetAllSettings();
        Assert.Equal((LogStyle.Default, TextColor.Default), (CurrentStyle, Config.TextColor));
        Assert.Equal(Enum.GetValues<LogCategory>(), Config.VisibleLogTypes);
    }

    [Fact]
    public void The_probe_is_quiet_in_the_splash_and_reports_hooks_that_run_out_of_order()
    {
        using var game = TestGame.AtMenu();
        Assert.Empty(game.Reporter.Exceptions);

        var first = new TestFirstCalled();
        // The second probe is put on the node ahead of the first, so its hooks run too early and
        // each kind of disorder is reported.
        game.App.Scene.Add(new Node().With(new TestSecondCalled(first), first));
        game.Step();

        Assert.Equal(["AwakeCallException", "StartCallException", "BothCallException"], game.Reporter.Exceptions);
    }
}
