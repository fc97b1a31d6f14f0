namespace Solitaire.Modes.Daily.Reward;

/// <summary>Shows the gifts of the whole streak, and marks the days that the player has reached.</summary>
public sealed class DailyRewardPopup(Animator animator, IReadOnlyList<RewardTile> tiles, Color reachedColor) : PopUpLite(animator)
{
    public void SetRewardTexts()
    {
        var dueDay = DataManager.Record.DailyBonusIndex;
        foreach (var (day, tile) in tiles.Index())
        {
            var wands = DailyRewards.WandsOf(day);
            tile.Title.Text = LocalizationManager.Format("Daily_Reward_Day", day + 1);
            tile.RewardNumber.Text = $"{DailyRewards.GoldOf(day)}{StringHelper.Coin}{(wands > 0 ? " +" : "")}";
            tile.MagicWandNumber?.Text = $"{wands}";
            tile.DueMark.SetActive(day == dueDay);
            foreach (var text in (Label?[])[tile.Title, tile.RewardNumber, tile.MagicWandNumber])
            {
                text?.Color = day <= dueDay ? reachedColor : text.Style.Color;
            }
        }
    }
}
