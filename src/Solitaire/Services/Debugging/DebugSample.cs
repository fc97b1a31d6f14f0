namespace Solitaire.Services.Debugging;

/// <summary>Shows how the logger is called. In a build that does not log, it does nothing.</summary>
public sealed class DebugSample : Component
{
    protected override void Start()
    {
        TeskDebug.Log("A message");
        TeskDebug.LogWarning(Time.Now, category: TeskDebug.LogCategory.Not_Important);
        TeskDebug.LogError("An error", TeskDebug.LogStyle.Stars, TeskDebug.LogCategory.Important);
    }
}
