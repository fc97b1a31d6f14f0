/*
 * Guards two costs of the scenes: what a running frame allocates, and what preparing scenes
 * touches outside them.
 */
namespace Solitaire.Tests.Scenes;

public sealed class FrameCostTests
{
    [Fact]
    public void A_steady_frame_of_a_drag_over_a_live_background_allocates_nothing()
    {
        const int frames = 150;
        using var game = TestGame.LaidOut(new TableLayout("(2C) 9S 8H|KD|(3C) 5H")).Settle();
        var card = game.Card("9S");
        var start = TestGame.PointOn(card);
        var resting = card.Node.WorldPosition;
        game.Touch(TouchPhase.Began, start);
        Carry(from: 0);

        // The first 150 moves are a warm-up that may allocate. Measuring starts after them, and
        // the drag goes on from step 150, an offset of (300, 450), without a jump.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Carry(from: frames);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Zero bytes would prove little if the card had stayed put, so the drag must really have
        // moved it.
        Assert.NotEqual(resting, card.Node.WorldPosition);
        Assert.True(game.Shows("Live background"));

        void Carry(int from)
        {
            for (var step = from; step < from + frames; step++)
            {
                game.Touch(TouchPhase.Moved, start + new Vector2(2 * step, 3 * step));
                game.Draw();
            }
        }
    }

    [Fact]
    public void Preparing_the_scenes_reaches_no_service_and_no_file()
    {
        using var game = new TestGame().WithAds();

        SolitaireGame.PrepareScenes(game.Host, game.Services);

        Assert.Empty(game.Reporter.Events);
        Assert.Empty(game.Host.LogLines);
        Assert.Empty(Directory.EnumerateFileSystemEntries(game.Host.DataFolder));
    }
}
