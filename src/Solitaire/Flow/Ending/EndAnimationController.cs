/*
 * Sends the cards of a won game off the table, either as a waterfall or around the outlines of
 * silhouettes. PlayGameEndAnimation lets the spawner pick the animation, turns each foundation
 * into an array with its top card first, and starts the routines that fit. The routines decide
 * only order and timing; the movement itself is left to the cards. Waterfall routines overlap in
 * time and draw on one shared sorting counter, while each path routine numbers its own cards from
 * zero.
 */
namespace Solitaire.Flow.Ending;

/// <summary>Plays the animation in which the cards leave the foundations after a win.</summary>
/// <param name="spawner">Chooses the animation.</param>
/// <param name="referenceButton">Marks the floor on which the waterfall bounces.</param>
/// <param name="cardPrefab">Makes a card for the waterfall's trails.</param>
public sealed class EndAnimationController(EndAnimationObjectSpawner spawner, Element referenceButton, Func<Card> cardPrefab)
    : Component
{
    private const float WaterfallDelay = 0.5f;
    private const float NextFoundationDelay = 0.3f;
    private const int TrailCopies = 4;
    private const float TrailStepTime = 0.02f;

    private const float PathDelay = 0.6f;
    private const float RestOnPath = 0.6f;
    private const int PathOrderStep = 3;

    private int _currentSortingOrder = 1000;

    public EndAnimationObjectSpawner Spawner => spawner;

    public void PlayGameEndAnimation(IReadOnlyList<Foundation> foundations)
    {
        // Initialize must run first, since it makes the random choice that GEAObject and Path
        // report afterwards. The array below is filled at once, so the cards of all foundations
        // are prepared before any routine begins to wait.
        spawner.Initialize();
        Card[][] piles = [.. foundations.Select(TakeFromTop)];
        if (spawner.GEAObject.AnimType == GameEndAnimationType.Special)
        {
            StartWaterfallAnimation(piles);
        }
        else
        {
            StartAnimations(piles);
        }
    }

    private static Card[] TakeFromTop(Foundation foundation)
    {
        foundation.SetActiveAllCards();
        Card[] cards = [.. foundation.Cards.Reverse()];
        Array.ForEach(cards, card => card.DisablePhysicsBeforeAnim());
        return cards;
    }

    private static IEnumerable<Wait> DistributeWaitLoop(Card[] cards, Vector2[] path, GameEndAnimationObject animation)
    {
        foreach (var (i, card) in cards.Index())
        {
            card.GoInitialAnimPos(path, animation.Duration, animation.CardScale, i);
            card.SetSortingOrder(PathOrderStep * i);
            yield return Wait.Seconds(animation.WaitTimeNextCard);
        }

        // The last card set out one WaitTimeNextCard ago. This wait leaves it a whole Duration to
        // arrive, and then lets the finished outline rest for 0.6 seconds.
        yield return Wait.Seconds(RestOnPath + animation.Duration);
        SoundController.Inst.StopCardLoopSound();
        foreach (var (i, card) in cards.Index())
        {
            // Passes the same index i that the card was placed with, so that it starts from its
            // own point, not from a common one.
            card.GenerateGameEndAnimSequences(path, animation.LoopDuration, i);
        }

        yield return Wait.Seconds(animation.Duration);
        Array.ForEach(cards, card => card.LoopGameEndAnim());
    }

    private static IEnumerable<Wait> DistributeAndLoop(Card[] cards, Vector2[] path, GameEndAnimationObject animation)
    {
        foreach (var (i, card) in cards.Index())
        {
            // All cards use index 0 and so share one entry point. Only the beat below spaces them:
            // the sixth card sets out five Durations after the first.
            card.GenerateGameEndAnimSequences(path, animation.Duration, 0);
            card.GoInitialAnimPos(path, animation.Duration, animation.CardScale, 0);

            // On the beat, or late frames would add up and the first cards would lap the last.
            yield return Wait.Beat(animation.Duration);
            card.SetSortingOrder(PathOrderStep * i);
            card.LoopGameEndAnim();
        }

        SoundController.Inst.StopCardLoopSound();
    }

    private static IEnumerator<Wait> RunAround(Card[] cards, Vector2[] path, GameEndAnimationObject animation)
    {
        yield return Wait.Seconds(PathDelay);
        SoundController.Inst.PlayCardLoopSound();
        var waitsOnPath = animation.AnimType == GameEndAnimationType.DistributeWaitLoop;
        // The chosen steps are a lazy sequence, so nothing in them runs until it is enumerated
        // here, and each wait has to be handed on to the routine.
        foreach (var wait in waitsOnPath ? DistributeWaitLoop(cards, path, animation) : DistributeAndLoop(cards, path, animation))
        {
            yield return wait;
        }

        // The last card has the highest sorting order, so the fade works from the top of the stack
        // down.
        foreach (var card in cards.Reverse())
        {
            card.StartFadeOut();
            yield return Wait.Seconds(waitsOnPath ? animation.Duration : Constants.NEXT_FADE_WAITER);
        }
    }

    private void StartAnimations(Card[][] piles)
    {
        // With four piles and four paths, each pile keeps its own outline. With four piles and one
        // path, the piles are joined into a single group, because Zip would otherwise drop three
        // of them.
        var groups = spawner.Path.Count == piles.Length ? piles : [[.. piles.SelectMany(pile => pile)]];
        foreach (var (cards, path) in groups.Zip(spawner.Path))
        {
            StartRoutine(RunAround(cards, path, spawner.GEAObject));
        }
    }

    private void StartWaterfallAnimation(Card[][] piles)
    {
        var bottom = GameCamera.Inst.GameCam.ScreenToWorld(referenceButton.WorldPosition);
        foreach (var (i, pile) in piles.Index())
        {
            // With four foundations the falls begin after 0.5, 0.8, 1.1 and 1.4 seconds.
            StartRoutine(Waterfall(pile, WaterfallDelay + (i * NextFoundationDelay), bottom));
        }
    }

    private IEnumerator<Wait> Waterfall(Card[] cards, float delay, Vector2 bottom)
    {
        yield return Wait.Seconds(delay);
        foreach (var card in cards)
        {
            // The copies come before the card's own turn because each takes its position from the
            // card. Four copies and the card make five steps of 0.02 seconds, so a card holds up
            // the next by about 0.1 seconds.
            for (var i = 0; i < TrailCopies; i++)
            {
                yield return Drop(CopyOf(card), bottom);
            }

            card.Node.SetActive(false);
            yield return Drop(card, bottom);
        }
    }

    /// <summary>Sends a card on its way beneath all earlier ones, and returns the wait before the next.</summary>
    private Wait Drop(Card card, Vector2 bottom)
    {
        // The counter starts at 1000 and falls by Card.OrderStep with each drop, whichever
        // foundation the card came from.
        card.SetSortingOrder(_currentSortingOrder);
        _currentSortingOrder -= Card.OrderStep;
        card.StartGameEndAnim(bottom);
        return Wait.Seconds(TrailStepTime);
    }

    private Card CopyOf(Card card)
    {
        var copy = cardPrefab();
        copy.SetCardInfo(card.Id);
        copy.SetCardTheme(ThemeController.Inst.CurrentCardDesign);
        copy.OpenTheCard();
        copy.DisablePhysicsBeforeAnim();
        Node.Add(copy.Node).WorldPosition = card.Node.WorldPosition;
        return copy;
    }
}
