/*
 * Shows fees and rewards as formatted prizes. OnEnable fills the solo rewards each time the panel
 * appears, while Start and Update drive ShowStake, which writes the duel and tournament fees with
 * their rewards for one stake. The timer and the phase carry the cycle from frame to frame.
 */
namespace Solitaire.Modes;

/// <summary>Lists what each mode pays, and cycles the duel's and the tournament's line through the three stakes.</summary>
public sealed class InfoPanel(
    Label feeText_Duel,
    Label feeText_Tournament,
    Label rewardText_Winning_Draw1,
    Label rewardText_Winning_Draw3,
    Label rewardText_Random_Draw1,
    Label rewardText_Random_Draw3,
    Label rewardText_Daily_Draw1,
    Label rewardText_Daily_Draw3,
    Label rewardText_Duel,
    Label rewardText_Tournament) : Component
{
    private const float SecondsPerStake = 1;

    private float _animationTimer;
    /// <summary>
    /// The stake that the next tick will show, from 0 to Stakes.Count - 1.
    /// </summary>
    private int _animationPhase;

    protected override void OnEnable()
    {
        ShowSoloRewards(GameMode.Winning_Deal, rewardText_Winning_Draw1, rewardText_Winning_Draw3);
        ShowSoloRewards(GameMode.Random, rewardText_Random_Draw1, rewardText_Random_Draw3);
        ShowSoloRewards(GameMode.DailyChallenge, rewardText_Daily_Draw1, rewardText_Daily_Draw3);
    }

    protected override void Start() => ShowStake(0);

    protected override void Update()
    {
        _animationTimer += Time.Delta;
        if (_animationTimer > SecondsPerStake)
        {
            ShowStake(_animationPhase);
            // The time past one second is dropped, not carried over, so a stake stays slightly
            // longer than that.
            _animationTimer = 0;
            _animationPhase = (_animationPhase + 1) % Stakes.Count;
        }
    }

    private static void ShowSoloRewards(GameMode mode, Label drawOneText, Label drawThreeText)
    {
        // A pair without a solo prize would show as 0.
        drawOneText.Text = StringHelper.FormatPrize(Prizes.OfSoloGame(mode, GameType.Draw_1).GetValueOrDefault());
        drawThreeText.Text = StringHelper.FormatPrize(Prizes.OfSoloGame(mode, GameType.Draw_3).GetValueOrDefault());

        // Both labels are filled, but only the one for the draw rule in the settings is visible.
        var isDrawOne = DataManager.Record.Settings.GameType == GameType.Draw_1;
        drawOneText.SetActive(isDrawOne);
        drawThreeText.SetActive(!isDrawOne);
    }

    private void ShowStake(int index)
    {
        var duel = Stakes.Of(GameMode.Duel, index);
        var tournament = Stakes.Of(GameMode.Tournament, index);
        feeText_Duel.Text = StringHelper.FormatPrize(duel);
        feeText_Tournament.Text = StringHelper.FormatPrize(tournament);
        rewardText_Duel.Text = StringHelper.FormatPrize(Prizes.OfDuel(duel));
        rewardText_Tournament.Text = StringHelper.FormatPrize(Prizes.OfTournament(tournament));
    }
}
