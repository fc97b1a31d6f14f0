/*
 * Writes the balance without a pulse when enabled, then listens for gold changes, on which it
 * reads the balance anew from the data record and pulses.
 */
namespace Solitaire.UI.Widgets;

/// <summary>Shows the gold balance and pulses when it changes.</summary>
public sealed class GoldPanel(Label goldText, ScaleUpDownAnimator scaleAnimator) : Component
{
    protected override void OnEnable()
    {
        ShowBalance();
        Listen(DataManager.Inst.UserGoldChanged, UpdateGold);
    }

    private void UpdateGold()
    {
        ShowBalance();
        scaleAnimator.PlayAnimation();
    }

    private void ShowBalance() => goldText.Text = StringHelper.FormatGoldWithCoin(DataManager.Record.CurrentGold);
}
