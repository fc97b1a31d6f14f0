namespace Solitaire.Engine;

/// <summary>How the game wants the display to be run.</summary>
public sealed record DisplayOptions(int TargetFrameRate, bool KeepAwake, IReadOnlyList<ScreenOrientation> Orientations);
