using Solitaire.Benchmarks;

// Every trial is this program started afresh, so that it meets the game as cold as a player does.
if (args is [nameof(BareWindow), _])
{
    BareWindow.Run();
}
else if (args is [var trial, var dataFolder])
{
    Trials.Run(trial, dataFolder);
}
else
{
    Report.Print(Measurements.Take());
}
