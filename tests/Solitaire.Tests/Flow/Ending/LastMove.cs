/*
 * Extends TestGame with the steps to a won game, each returning the same game for chaining;
 * WithOneMoveLeft must come before the start, the others after it.
 */
namespace Solitaire.Tests.Flow.Ending;

/// <summary>A stored game that one tap wins, with 510 points in one move.</summary>
internal static class LastMove
{
    public const int Prize = 25;

    extension(TestGame game)
    {
        public TestGame WithOneMoveLeft(Action<PlayerSaveData>? arrange = null) =>
            game.WithTable(new TableLayout("KS", "QS|KC|KH|KD"), arrange: record =>
            {
                (record.CurrentGame.CurrentGameScore, record.CurrentGame.GamePrize) = (500, Prize);
                // Runs after the defaults are set, so a test can replace the score and the prize
                // too.
                arrange?.Invoke(record);
            });

        public TestGame MakeLastMove()
        {
            game.Settle().Click(TestGame.PointOn(game.Card("KS")));
            Assert.True(game.Table.GameFinished);
            return game;
        }

        /// <summary>Taps the end animation away.</summary>
        public TestGame SkipToResult()
        {
            game.PressAndWait("Show_Result");
            return game;
        }
    }
}
