using Pel.UI;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Tests.UI.Carousel;

public sealed class ScrollSnapTests : IDisposable
{
    private const float GlideTime = 2;

    private static readonly Vector2 Middle = new(540, 960);

    private readonly TestGame _game = TestGame.AtMenu();
    private readonly Box[] _items = [.. Enumerable.Range(0, 5).Select(_ => new Box(Color.White).Sized(200))];

    private int Centred => Array.FindIndex(_items, item => item.ScreenBounds == Rect.Around(Middle, new Vector2(200)));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, 2, -200, 20, 3)]
    [InlineData(false, 2, 40, 20, 1)]
    [InlineData(false, 2, -200, 400, 2)]
    [InlineData(false, 0, -900, 20, 2)]
    [InlineData(false, 4, -200, 20, 4)]
    [InlineData(false, 1, 1400, 20, 0)]
    [InlineData(true, 4, -200, 20, 0)]
    [InlineData(true, 1, 1400, 20, 3)]
    public void A_swipe_moves_one_item_and_a_long_or_slow_drag_rests_on_the_nearest(
        bool isEndless, int start, float distance, int frames, int expected)
    {
        Show(start, isEndless);
        var reported = new List<int>();
        ScrollSnap.ScrollIndexChanged.Raised += reported.Add;

        _game.Swipe(Middle, Middle + new Vector2(distance, 0), frames);
        _game.Wait(GlideTime);

        Assert.Equal((expected, expected), (Centred, _game.Record.AvatarIndex));
        Assert.Equal([expected], reported);
    }

    [Fact]
    public void Two_items_share_the_size_halfway_and_a_drag_back_to_its_start_leaves_the_first_centred()
    {
        Show(1, axis: Axis.Vertical);

        _game.Touch(TouchPhase.Began, Middle);
        _game.Touch(TouchPhase.Moved, Middle - new Vector2(0, 250));
        Assert.Equal([0.7f, 0.85f, 0.85f, 0.7f, 0.7f], _items.Select(item => MathF.Round(item.Scale.X, 2)));

        _game.Touch(TouchPhase.Ended, Middle);
        _game.Wait(GlideTime);
        Assert.Equal(1, Centred);
    }

    [Fact]
    public void A_start_beyond_the_end_is_brought_into_range_and_an_arrow_alone_chooses_nothing()
    {
        var snap = Show(9);
        Assert.Equal(4, Centred);

        snap.ArrowPressed(isLeft: true);
        _game.Wait(GlideTime);

        Assert.Equal((3, 9), (Centred, _game.Record.AvatarIndex));
    }

    private ScrollSnap Show(int start, bool isEndless = false, Axis axis = Axis.Horizontal)
    {
        _game.Record.AvatarIndex = start;
        var view = new ScrollView(axis, Overlay(_items));
        var snap = view.Attach(new ScrollSnap(view, [.. _items.Select(item => item.Attach(new ScrollItem(item)))])
        {
            IsInfinity = isEndless,
        });
        _game.App.Scene.Add(new Canvas(LayoutSize, Layers.Exit).Containing(view));
        _game.Step();
        return snap;
    }
}
