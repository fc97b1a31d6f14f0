namespace Solitaire.Flow.Ending;

/// <summary>How the cards leave the foundations after a win.</summary>
public enum GameEndAnimationType
{
    /// <summary>The waterfall: each card leaps off in a trail of copies, bounces once and falls off the screen.</summary>
    Special,

    /// <summary>The cards take their places on an outline, rest, and then run around it.</summary>
    DistributeWaitLoop,

    /// <summary>The cards enter an outline at one point, and draw it by following each other around.</summary>
    DistributeAndLoop,
}
