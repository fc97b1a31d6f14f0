namespace Solitaire.Table.Play;

/// <summary>Sends a tapped card to the best pile for it: a foundation if it can, else the first column that takes it.</summary>
public sealed class TapController : Component
{
    /// <summary>Tells whether the card went anywhere. One that fits nowhere shakes; one that must only wait does not.</summary>
    public bool CheckIfCardMove(Card currentCard)
    {
        var table = MainController.Inst;
        Pile[] fitting =
        [
            .. table.Foundations.Where(foundation => foundation.Accepts(currentCard)).Take(1),
            .. table.Columns.Where(column => column.Accepts(currentCard)),
        ];
        if (fitting.FirstOrDefault(pile => !pile.LockedForInProgressMovement) is { } target)
        {
            currentCard.OnCardStartedMoving();
            target.Take(currentCard);
            return true;
        }

        if (fitting.Length == 0)
        {
            currentCard.ShakeCard();
            SoundController.Inst.PlayGameSound(SoundClip.Card_Wrong);
        }

        return false;
    }
}
