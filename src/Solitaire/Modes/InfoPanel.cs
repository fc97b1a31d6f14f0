namespace Solitaire.Modes;

/// <summary>Lists what each mode pays, and cycles the duel's and the tournament's line through the three stakes.</summary>
public sealed class InfoPanel(
    IReadOnlyDictionary<(GameMode Mode, GameType Type), Label> soloRewardTexts,
    Label feeTextDuel,
    Label feeTextTournament,
    Label rewardTextDuel,
    Label rewardTextTournament) : Component
{
    private const float SecondsPerStake = 1;

    private float _animationTimer;
    private int _animationPhase;

    protected override void OnEnable()
    {
        var isDrawOne = DataManager.Record.Settings.GameType == GameType.Draw_1;
        foreach (var ((mode, type), text) in soloRewardTexts)
        {
            text.Text = StringHelper.FormatPrize(Prizes.OfSoloGame(mode, type).GetValueOrDefault());
            text.SetActive(type == (isDrawOne ? GameType.Draw_1 : GameType.Draw_3));
        }
    }

    protected override void Start() => ShowStake(0);

    protected override void Update()
    {
        _animationTimer += Time.Delta;
        if (_animationTimer > SecondsPerStake)
        {
            ShowStake(_animationPhase);
            _animationTimer = 0;
            _animationPhase = (_animationPhase + 1) % Stakes.Count;
        }
    }

    private void ShowStake(int index)
    {
        var duel = Stakes.Of(GameMode.Duel, index);
        var tournament = Stakes.Of(GameMode.Tournament, index);
        feeTextDuel.Text = StringHelper.FormatPrize(duel);
        feeTextTournament.Text = StringHelper.FormatPrize(tournament);
        rewardTextDuel.Text = StringHelper.FormatPrize(Prizes.OfDuel(duel));
        rewardTextTournament.Text = StringHelper.FormatPrize(Prizes.OfTournament(tournament));
    }
}
