/*
 * Shows the two sides of one match in three phases. The three-argument SetPair seats one side at a
 * time as arrivals come in, EnableVersus then marks the match as full, and the other SetPair
 * repaints both sides once a winner is known. ResetPairVisuals undoes all of this, so the same
 * view can serve the next tournament.
 */
namespace Solitaire.Modes.Tournament;

/// <summary>The view of one match of the bracket. Each of its lists holds one entry for either side.</summary>
public sealed class TournamentPairUI(
    IReadOnlyList<Image> playerAvatars,
    IReadOnlyList<Animator> avatarAnimators,
    IReadOnlyList<Graphic> winnerLines,
    IReadOnlyList<Node> localPlayerIcons,
    Node versusIcon,
    Color looserColor,
    Color winnerLineColor) : Component
{
    /// <summary>Plays when somebody takes a side.</summary>
    public const string ArrivalState = "Arrival";

    /// <summary>
    /// Read at construction, before Paint can change any line. It needs at least one line, and its
    /// colour later stands for both sides.
    /// </summary>
    private readonly Color _unlitLineColor = winnerLines[0].Color;

    public void SetPair(int pairIndex, Picture? pairAvatar, bool isLocalPlayer)
    {
        playerAvatars[pairIndex].Picture = pairAvatar;
        localPlayerIcons[pairIndex].SetActive(isLocalPlayer);
        avatarAnimators[pairIndex].Play(ArrivalState);
    }

    /// <summary>Shows a match that has been played.</summary>
    public void SetPair(TournamentPair pair)
    {
        for (var side = 0; side < TournamentPair.Sides; side++)
        {
            // With WinnerIndex 1, side 0 gets the looser tint and the unlit line, and side 1 gets
            // white and the lit line.
            var hasWon = side == pair.WinnerIndex;
            Paint(side, pair.PlayerAvatars[side], hasWon ? Color.White : looserColor, hasWon ? winnerLineColor : _unlitLineColor);
        }
    }

    public void EnableVersus() => versusIcon.SetActive(true);

    public void ResetPairVisuals(Picture defaultSprite)
    {
        versusIcon.SetActive(false);
        for (var side = 0; side < TournamentPair.Sides; side++)
        {
            Paint(side, defaultSprite, Color.White, _unlitLineColor);
            localPlayerIcons[side].SetActive(false);
        }
    }

    private void Paint(int side, Picture? avatar, Color tint, Color lineColor)
    {
        playerAvatars[side].Picture = avatar;
        playerAvatars[side].Color = tint;
        winnerLines[side].Color = lineColor;
    }
}
