namespace Solitaire.Table.Solver;

/// <summary>Readies the throwaway record and the log for the solver, and goes straight to the table.</summary>
public sealed class SolverStartUp : Component
{
    protected override void Awake()
    {
        var settings = DataManager.Record.Settings;
        settings.IsQuickPlayActive = settings.IsAutoHintActive = settings.Sound = false;
        Log.Filter = LogLevel.Info;
        Application.Current.LoadScene(Constants.GAME_SCENE_INDEX);
    }
}
