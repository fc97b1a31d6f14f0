/*
 * Plays the animations that follow a won game and checks where the cards go and that they
 * disappear. Won starts a game one move from its end, fixes the host's random choice so that the
 * wanted animation is picked, and makes the last move. The tests then let game time pass and look
 * at the cards, except for one, which checks the outline arithmetic directly.
 */
namespace Solitaire.Tests.Flow.Ending;

public sealed class EndAnimationTests
{
    private const int Waterfall = 0;
    private const float TimeToResult = 6;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void The_waterfall_pours_four_copies_of_each_card_away_from_the_foundations(bool isLeftHand, int side)
    {
        using var game = Won(Waterfall, record => record.Settings.isLeftHand = isLeftHand);
        var startX = game.Table.Foundations.Average(foundation => foundation.Node.WorldPosition.X);

        game.Wait(4);
        // The array is taken while the cards are pouring, so that the later check can ask these
        // same objects whether they were destroyed.
        Card[] copies = [.. game.Components<Card>()];
        Assert.All(game.Table.Cards, card => Assert.Equal(4, copies.Count(copy => copy.Visuals.Face == card.Visuals.Face)));
        // The sign compares the average place of the copies with that of the foundations: 1 is to
        // the right, -1 to the left.
        Assert.Equal(side, Math.Sign(copies.Average(copy => copy.Node.WorldPosition.X) - startX));

        game.Wait(5);
        Assert.All(copies.Concat(game.Table.Cards), card => Assert.True(card.IsDestroyed));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 4)]
    [InlineData(6, 4)]
    public void The_cards_fill_every_outline_on_the_screen_before_the_result_and_then_fade(int animation, int outlines)
    {
        using var game = Won(animation);
        var paths = References.Inst.EndAnimCont.Spawner.Path;
        Vector2[] points = [.. paths.SelectMany(path => path)];
        var screen = new Rect(0, 0, game.Host.Screen.Width, game.Host.Screen.Height);
        // As many distinct points as cards, over all outlines together, means that no two cards
        // need share a place.
        Assert.Equal((outlines, Constants.CARD_COUNT), (paths.Count, points.Distinct().Count()));
        Assert.All(points, point => Assert.True(screen.Contains(TestGame.ToScreen(point))));

        game.WaitUntil(() => points.All(IsTaken), limit: TimeToResult);

        game.Wait(10);
        Assert.All(game.All<Sprite>().Where(sprite => sprite.Picture is CardFace), face => Assert.Equal(0, face.Alpha));

        bool IsTaken(Vector2 point) => game.Table.Cards.Any(card => Vector2.Distance(card.Node.WorldPosition, point) < 0.2f);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(3.5f, 2, 1.5f)]
    [InlineData(9, 0, 1)]
    public void A_point_along_an_outline_is_measured_at_scale_and_skips_empty_segments(float distance, float x, float y)
    {
        // The first point is doubled to make an empty segment. Scaled by (2, 3), the sides measure
        // 2, 3, 2 and 3: a distance of 3.5 is 2 across and 1.5 up, and 9 is 2 down the closing
        // side from (0, 3), which gives (0, 1).
        Vector2[] square = [new(0, 0), new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

        var point = EndAnimationObjectSpawner.GetPointAlongSilhouette(square, distance, scale: new Vector2(2, 3));

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), point), tolerance: 1e-5);
    }

    private static TestGame Won(int animation, Action<PlayerSaveData>? arrange = null)
    {
        var game = new TestGame().WithOneMoveLeft(arrange).Start();
        // Replaced once the game has started and before the last move, so the fixed choice is in
        // force when the win comes.
        game.Host.Random = new AlwaysPicking(animation);
        return game.MakeLastMove();
    }

    private sealed class AlwaysPicking(int index) : Random(1)
    {
        /// <summary>
        /// The remainder keeps the result below maxValue: 5 of 7 stays 5, while 5 of 4 becomes 1.
        /// </summary>
        public override int Next(int maxValue) => index % maxValue;
    }
}
