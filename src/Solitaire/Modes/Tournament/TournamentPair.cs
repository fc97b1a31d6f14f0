namespace Solitaire.Modes.Tournament;

/// <summary>One match of the bracket, between side 0 and side 1.</summary>
public sealed class TournamentPair
{
    public const int Sides = 2;

    private const int Nobody = -1;

    public Picture?[] PlayerAvatars { get; } = new Picture?[Sides];

    /// <summary>The player's side, or -1 in a match between two others.</summary>
    public int PlayerIndex { get; set; } = Nobody;

    public int WinnerIndex { get; set; }

    public bool HasPlayer => PlayerIndex != Nobody;

    /// <summary>The side that faces the player.</summary>
    public int OpponentIndex => (PlayerIndex + 1) % Sides;

    public Picture? GetWinnerSprite() => PlayerAvatars[WinnerIndex];
}
