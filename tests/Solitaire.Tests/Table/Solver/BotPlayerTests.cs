/*
 * Runs the deal solver through SolverBench and checks its results and its output files. The tests
 * cover a known deal in both modes, a full run over the trial deals, deals on which the easy mode
 * has to give up, and an output file that cannot be opened.
 */
namespace Solitaire.Tests.Table.Solver;

public sealed class BotPlayerTests
{
    [Theory]
    [InlineData(false, 109)]
    [InlineData(true, 115)]
    public void The_first_deal_is_won_in_the_known_number_of_moves(bool isEasyMode, int moves)
    {
        // Single also fails when the solver reports no result or more than one for the deal.
        var result = SolverBench.Solve(GameType.Draw_1, [WinningDecks.GetInitialDeck()], isEasyMode).Single();

        Assert.Equal((true, moves), (result.IsWon, result.Moves));
    }

    [Fact]
    public void The_trial_deals_are_filed_by_their_moves_under_the_chosen_rule_and_the_save_file_is_left_alone()
    {
        using var host = new TestHost();
        // Text that is no valid save shows any rewriting: it must still be there, unchanged, when
        // the run is over.
        File.WriteAllText(host.SavePath, "not even a save file");

        var run = SolverBench.Finish(new SolverRun(GameType.Draw_3) { OutputFolder = host.DataFolder }, host);

        // The first deal can be won in draw-one only, and the sixth takes exactly the limit of moves.
        Assert.Equal((false, 120), (run.Results[0].IsWon, run.Results[5].Moves));
        // The range leaves out its end, so deals 5 to 8 belong in this file and deals 9 and 10 in
        // the next.
        Assert.Equal(run.Decks.Take(5..9).Select(DealRow.Format), Lines("Winning_Decks_Normal.txt"));
        Assert.Equal(run.Decks.Take(9..11).Select(DealRow.Format), Lines("Winning_Decks_Hard.txt"));
        Assert.Equal((14, "ALL DECKS ARE COMPLETED!"), (host.LogLines.Count, host.LogLines[^1].Message));
        Assert.Equal("not even a save file", File.ReadAllText(host.SavePath));
        // Two of the entries are the lists read above, so just one more may lie in the folder.
        Assert.Equal(3, Directory.GetFileSystemEntries(host.DataFolder).Length);

        string[] Lines(string file) => File.ReadAllLines(Path.Combine(host.DataFolder, file));
    }

    [Fact]
    public void The_easy_mode_gives_up_when_the_only_move_left_is_one_it_never_makes()
    {
        using var host = new TestHost();

        // Several of these deals end that way.
        var run = new SolverRun(GameType.Draw_1) { RandomDeckAmount = 30, IsEasyMode = true, OutputFolder = host.DataFolder };

        // Giving up must end only that deal and not the run. Deals are compared as text, because
        // arrays with equal content do not count as equal.
        Assert.Equal(30, SolverBench.Finish(run, host).Results.DistinctBy(result => DealRow.Format(result.Deal)).Count());
    }

    [Fact]
    public void An_output_file_that_cannot_be_opened_ends_the_run_and_is_named()
    {
        using var host = new TestHost();
        // A folder that already has the file's name makes opening the file fail.
        Directory.CreateDirectory(Path.Combine(host.DataFolder, "Winning_Decks_Normal.txt"));

        var run = SolverBench.Finish(new SolverRun(GameType.Draw_1) { OutputFolder = host.DataFolder }, host);

        // The run has to stop after its first deal instead of solving on with nowhere to write.
        Assert.Single(run.Results);
        Assert.Contains("Winning_Decks_Normal.txt", run.Failure);
    }
}
