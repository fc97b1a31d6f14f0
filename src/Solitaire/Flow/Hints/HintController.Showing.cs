/*
 * Plays one hint at a time with ghost cards, using the list and index that the rest of the class
 * maintains. ShowHint picks a hint and Play lays ghosts over its cards. Each ghost reports back
 * through UpdateHintAnimationState, and after the last report the leading ghost glides to the
 * destination, then all fade. OnHintAnimationEnded clears the table for the next hint.
 */
namespace Solitaire.Flow.Hints;

public sealed partial class HintController
{
    public const string ShadowExitState = "A_Hint_Shadow_Exit";

    private const float GlideTime = 1.1f;

    private int _currentHintCardCount;
    private int _fadeAnimCompletedCount;
    private bool _animationInProgress;

    private Node LeadingGhost => animationCards[0].Node;

    private Node Counter => hintMoveLeft.Parent!;

    /// <summary>One more ghost has appeared. When all have, they glide to where the cards could go.</summary>
    public void UpdateHintAnimationState()
    {
        if (++_fadeAnimCompletedCount == _currentHintCardCount)
        {
            // ShowHint has already moved the index on, so the hint being played is the one before
            // it.
            var destination = _availableHints[_currentHintIndex - 1].Destination;
            LeadingGhost.MoveTo(destination, GlideTime).Eased(Ease.InOutSine).OnComplete(FadeGhosts);
        }
    }

    public void StartShadowFadeAnimation() => hintShadowBg.Play(ShadowExitState);

    public void OnHintAnimationEnded()
    {
        // Each fading ghost reports its end, but only the first report clears up.
        if (!_animationInProgress)
        {
            return;
        }

        _currentHintCardCount = _fadeAnimCompletedCount = 0;
        _animationInProgress = false;
        hintShadowBg.Node.SetActive(false);
        Counter.SetActive(false);
        hintStockObject.SetActive(false);
        foreach (var ghost in animationCards)
        {
            ghost.Node.SetActive(false);
        }
    }

    private static void ShowNoMovesLeft()
    {
        References.Inst.CanvasCont.SetNoMovesPanel(true);
        AnalyticsController.Instance.SendCustomEvent("no_moves_left");
    }

    private void ShowHint(bool isAuto)
    {
        if (_animationInProgress && isAuto)
        {
            return;
        }

        // Must precede Play, which uses the zeroed card count as the index of its first ghost.
        ResetHintAnimation();
        _isStateChanged = false;
        if (_availableHints.Count == 0)
        {
            ShowNoMovesLeft();
            return;
        }

        // Wraps round: with three hints, index 3 becomes 0 and the counter shows 1/3. The empty
        // list was dealt with above, as a remainder by zero would throw.
        _currentHintIndex %= _availableHints.Count;
        Play(_availableHints[_currentHintIndex++]);
        if (!isAuto)
        {
            hintShadowBg.Node.SetActive(true);
            var caption = LocalizationManager.GetLocalizedText("Hint_Move");
            hintMoveLeft.Text = $"{caption} {_currentHintIndex}/{_availableHints.Count}";
            Counter.SetActive(true);
        }
    }

    private void Play(HintInfo hint)
    {
        _animationInProgress = true;
        hintStockObject.SetActive(hint.BlinkStockNewCard);
        // The stock hint has no card and so no ghosts. Otherwise the first card of the run gets
        // the leading ghost.
        foreach (var card in hint.TargetCard?.Run ?? [])
        {
            animationCards[_currentHintCardCount++].CloneCard(card);
        }
    }

    private void FadeGhosts()
    {
        foreach (var ghost in animationCards.Take(_currentHintCardCount))
        {
            ghost.StartFadeAnimation();
        }

        StartShadowFadeAnimation();
    }

    private void ResetHintAnimation()
    {
        LeadingGhost.KillTweens();
        OnHintAnimationEnded();
    }
}
