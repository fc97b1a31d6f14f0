/*
 * Each day's labels are rewritten from DailyRewards and coloured by the streak index in the save
 * record. DailyRewardController settles that index before it calls SetRewardTexts, and shows the
 * pop-up afterwards.
 */
namespace Solitaire.Modes.Daily.Reward;

/// <summary>Shows the gifts of the whole streak, and marks the days that the player has reached.</summary>
public sealed class DailyRewardPopup(
    Animator animator,
    IReadOnlyList<Label> rewardTitles,
    IReadOnlyList<Label> rewardNumbers,
    IReadOnlyList<Label> magicWandNumbers,
    IReadOnlyList<Node> dueMarks,
    Color reachedColor) : PopUpLite(animator)
{
    private static int DueDay => DataManager.Record.DailyBonusIndex;

    public void SetRewardTexts()
    {
        for (var day = 0; day < DailyRewards.DayCount; day++)
        {
            var wands = DailyRewards.WandsOf(day);
            dueMarks[day].SetActive(day == DueDay);
            Write(rewardTitles[day], LocalizationManager.Format("Daily_Reward_Day", day + 1), day);
            Write(rewardNumbers[day], StringHelper.FormatPrize(DailyRewards.GoldOf(day)) + (wands > 0 ? " +" : ""), day);
            if (wands > 0)
            {
                // Only wand days have a label in this list, so days 0, 2 and 4 map to entries 0, 1
                // and 2.
                Write(magicWandNumbers[day / DailyRewards.DaysBetweenWands], $"{wands}", day);
            }
        }
    }

    private void Write(Label label, string text, int day)
    {
        label.Text = text;
        // Days not reached get their style colour back, which matters when a broken streak returns
        // to day 0.
        label.Color = day <= DueDay ? reachedColor : label.Style.Color;
    }
}
