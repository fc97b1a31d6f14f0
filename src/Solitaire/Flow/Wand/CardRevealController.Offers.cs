/*
 * Decides when the player is reminded of the wand, offered an ad for more wands, or shown the
 * wands just earned. A reminder ends in a blinking button or in one of two pop-ups, depending on
 * the wands owned, the blinks left in the session and whether an ad is loaded. The flag
 * _openedAfterStuck, shared with the code that handles the wand's button, remembers that a
 * reminder opened the pop-up, so that later reports can tell this apart from a press of the
 * button.
 */
namespace Solitaire.Flow.Wand;

public sealed partial class CardRevealController
{
    public const string BlinkState = "Reveal_Button_Blink";

    /// <summary>How many reminders only blink after the player has turned the pop-up down.</summary>
    private const int QuietReminders = 5;

    private const float EarnStartScale = 2;
    private const float EarnPeakScale = 2.5f;
    private const float EarnGrowTime = 0.25f;
    private const float EarnHoldTime = 0.15f;
    private const float EarnFlightTime = 1;

    private static SessionDataContainer Session => SessionDataContainer.Inst;

    private static bool IsAdReady => AdController.Inst.IsRewardedLoaded();

    public void OnPopUpClosed(bool isUsePopUp)
    {
        _openedAfterStuck = false;
        if (isUsePopUp)
        {
            // Turning down the pop-up that explains the wand buys five blinks; the reminder after
            // those opens it again. Closing the ad pop-up leaves the count alone.
            Session.MagicWandUseShowCount = QuietReminders;
        }
    }

    /// <summary>The player has watched the rewarded ad to its end.</summary>
    public void GiveAdsReward()
    {
        // The wands are added before the label is refreshed and before the flight, since both read
        // the stored count.
        Record.MagicWandCount += Constants.MAGIC_WAND_ADS_REWARD_IN_GAME;
        UpdateMagicWandCount(showParticleEffect: false);
        magicWandAdsPopUp.Node.SetActive(false);
        Report(_openedAfterStuck ? "pop_up_ads_stuck" : "pop_up_ads");
        FlyEarnedWands();
    }

    public void UpdateMagicWandCount(bool showParticleEffect)
    {
        // With no wands left the badge shows a plus sign instead of 0.
        parts.MagicWandCount.Text = Record.MagicWandCount == 0 ? "+" : $"{Record.MagicWandCount}";
        if (showParticleEffect)
        {
            parts.MagicWandButtonEffect.SetActive(true);
        }
    }

    /// <summary>Suggests the wand after a pass through the stock that brought nothing; a pop-up does so once a game.</summary>
    public void RemindUserOnStuck()
    {
        // Without a face-down card in the columns the wand has nothing to turn, so no reminder is
        // given.
        if (Main.GetClosedCard() is null)
        {
            return;
        }

        var hasWands = Record.MagicWandCount > 0;
        // Only a player who owns wands uses up the quiet reminders. Without wands, the choice
        // depends on the ad alone.
        if (hasWands && Session.MagicWandUseShowCount > 0)
        {
            Session.MagicWandUseShowCount--;
            Blink();
        }
        else if (hasWands)
        {
            // The pop-up about to open is the explanation itself. Were the flag left set, pressing
            // use in it would ask for the pop-up again instead of revealing a card.
            Record.ShowMagicWandInfo = false;
            OpenOnStuck(isUsePopUp: true, "pop_up_use_opened_stuck");
        }
        else if (IsAdReady)
        {
            OpenOnStuck(isUsePopUp: false, "pop_up_opened_stuck");
        }
        else
        {
            Blink();
        }
    }

    /// <summary>The quieter reminder, for a game in which a pop-up has already opened.</summary>
    public void StartButtonAnimation()
    {
        if (IsAdReady && Main.GetClosedCard() is not null)
        {
            Blink();
        }
    }

    private void OpenOnStuck(bool isUsePopUp, string reportedState)
    {
        // Must be set before the player can answer, because the reports on the reward and on the
        // reveal read it.
        _openedAfterStuck = true;
        Session.SeenRevealPopupOnStuck = true;
        EnablePopUp(isUsePopUp);
        Report(reportedState);
    }

    private void EnablePopUp(bool isUsePopUp)
    {
        // In a duel or tournament neither pop-up is shown.
        if (!Main.IsDuelOrTournament)
        {
            (isUsePopUp ? magicWandUsePopUp : magicWandAdsPopUp).ShowPopUp();
        }
    }

    private void Blink() => parts.ButtonAnimation.Play(BlinkState);

    private void FlyEarnedWands()
    {
        var flyer = parts.MagicWandEarnObject.At(Vector2.Zero).Scaled(EarnStartScale);
        parts.MagicWandEarnedAmount.Text = $"+{Record.MagicWandCount}";
        ShowEarnedWands(true);
        // The wands swell from 2 to 2.5, hold, then shrink to 1 on their way to the button, about
        // 1.4 seconds in all. The badge is brought back before its count is refreshed and the glow
        // starts.
        flyer.Sequence()
            .Then(flyer.ScaleTo(EarnPeakScale, EarnGrowTime).Eased(Ease.Linear))
            .ThenWait(EarnHoldTime)
            .Then(flyer.MoveTo(parts.MagicWandButton.WorldPosition, EarnFlightTime))
            .Join(flyer.ScaleTo(1, EarnFlightTime))
            .Then(() => ShowEarnedWands(false))
            .Then(() => UpdateMagicWandCount(showParticleEffect: true));
    }

    private void ShowEarnedWands(bool areFlying)
    {
        // The flying wands and the badge take turns, and the button stays locked during the
        // flight, so that no reveal can start from it meanwhile.
        parts.MagicWandEarnObject.Parent!.SetActive(areFlying);
        parts.MagicWandButtonBadge.SetActive(!areFlying);
        parts.MagicWandButton.Interactable = !areFlying;
    }
}
