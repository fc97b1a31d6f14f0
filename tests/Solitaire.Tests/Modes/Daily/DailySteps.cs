using System.Globalization;

namespace Solitaire.Tests.Modes.Daily;

/// <summary>What the tests of the daily challenge do with the clock and the calendar.</summary>
internal static class DailySteps
{
    extension(TestGame game)
    {
        public CalendarMonth CurrentMonth => game.Record.ChallengeMonths![CalendarMonth.Current];

        public TestGame SetClock(string dateAndTime)
        {
            game.Host.Now = DateTime.Parse(dateAndTime, CultureInfo.InvariantCulture);
            return game;
        }

        public void PressDay(int date) =>
            game.Click(game.Components<CalendarObject>().Single(cell => cell.DayData?.DayIndex == date - 1).Node.WorldPosition);
    }
}
