/*
 * Checks how the carousel scrolls, snaps, scales and reports its choice. Show puts five pictures
 * into a ScrollSnap on the menu scene and steps a frame, and the tests then touch the screen or
 * use the arrows and let the glide run out. The record's AvatarIndex is both the starting item and
 * the place where a choice is stored, so it has to be set before the carousel is built.
 */
using System.Globalization;
using Pel.UI;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Tests.UI.Carousel;

public sealed class ScrollSnapTests : IDisposable
{
    /// <summary>
    /// Seconds allowed for the carousel to come to rest before a result is read.
    /// </summary>
    private const float GlideTime = 2;

    private static readonly Vector2 Middle = new(540, 960);

    private readonly TestGame _game = TestGame.AtMenu();
    private readonly Image[] _items = [.. Enumerable.Range(0, 5).Select(_ => Picture(null, 200))];

    /// <summary>
    /// Matches only an item at full size exactly in the middle, and gives -1 while a glide is under
    /// way. It relies on pictures 200 wide.
    /// </summary>
    private int Centred => Array.FindIndex(_items, item => item.ScreenBounds == Rect.Around(Middle, new Vector2(200)));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Items lie 500 apart. A quick 40 is enough for one item, but a slow 200 falls short of half
    /// the way and returns. A drag of 900 from item 0 is 1.8 items and rests on 2. When endless,
    /// 1400 back from item 1 is about -1.8, rounded to -2, which comes round to 3.
    /// </summary>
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
        // Subscribed after Show, so only what the swipe itself raises is collected.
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
        // 250 is half of the spacing, so items 1 and 2 share the scale halfway between 0.7 and 1.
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

        // The arrow moves the view to item 3, but the record keeps the 9 it was given.
        Assert.Equal((3, 9), (Centred, _game.Record.AvatarIndex));
    }

    /// <summary>
    /// In a tight row the neighbour of the full-size item lies 100 + 70 = 170 away and the next
    /// another 140. One step of drag is therefore 140: 70 gives two items of 0.85, 35 gives 0.925
    /// and 0.775, and 840 is six steps, which from item 0 comes round to item 4.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2, 0, "-1000 -500 0 500 1000", "0.7 0.7 1 0.7 0.7")]
    [InlineData(false, true, 2, 0, "-310 -170 0 170 310", "0.7 0.7 1 0.7 0.7")]
    [InlineData(false, true, 2, -70, "-380 -240 -85 85 240", "0.7 0.7 0.85 0.85 0.7")]
    [InlineData(true, false, 4, 0, "500 1000 -1000 -500 0", "0.7 0.7 0.7 0.7 1")]
    [InlineData(true, true, 0, 35, "42 205 345 -275 -128", "0.925 0.7 0.7 0.7 0.775")]
    [InlineData(true, true, 0, 840, "170 310 -310 -170 0", "0.7 0.7 0.7 0.7 1")]
    public void Items_lie_spaced_or_touching_and_come_round_when_endless(
        bool isEndless, bool isTight, int start, float drag, string places, string scales)
    {
        Show(start, isEndless, isTight);

        _game.Touch(TouchPhase.Began, Middle);
        _game.Touch(TouchPhase.Moved, Middle + new Vector2(drag, 0));

        // Each row holds the item, its expected distance from the middle and its scale. Only an
        // item at full scale may have the full colour.
        Assert.All(_items.Zip(Numbers(places), Numbers(scales)), row =>
        {
            Assert.Equal(row.Second, row.First.ScreenBounds.Center.X - Middle.X, tolerance: 1);
            Assert.Equal(row.Third, row.First.Scale.X, tolerance: 0.001f);
            Assert.Equal(row.Third == 1, row.First.Color == Color.White);
        });

        // The invariant culture keeps the decimal point working on machines that use a comma.
        static IEnumerable<float> Numbers(string text) =>
            text.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData(0.543f, 200)]
    [InlineData(0.7f, 600)]
    public void A_tight_glide_only_ever_enlarges_the_item_it_is_heading_for(float minScale, float itemSize)
    {
        // Resized before Show, so that the row is laid out with the new size.
        Array.ForEach(_items, item => item.Sized(itemSize));
        var snap = Show(1, isTight: true, minScale: minScale);
        var scales = new List<float>();

        snap.ArrowPressed(isLeft: false);
        for (var time = 0f; time < GlideTime; time += TestGame.FrameTime)
        {
            _game.Step();
            scales.Add(_items[2].Scale.X);
        }

        // Equal to its own sorted copy means that the scale never drops from one frame to the
        // next; standing still is allowed.
        Assert.Equal(scales.Order(), scales);
        Assert.Equal(1, scales[^1]);
    }

    [Fact]
    public void A_carousel_with_nothing_to_choose_from_stays_inert()
    {
        _game.Record.AvatarIndex = 3;
        // The pictures go in without a ScrollItem, which leaves the snap nothing to choose, and
        // neither the swipe nor the call may change the record.
        var view = new ScrollView(Axis.Horizontal, Row(_items));
        var snap = view.Attach(new ScrollSnap(view) { IsInfinity = true, MaxColor = Color.White, MinColor = Color.Black });
        _game.App.Scene.Add(new Canvas(LayoutSize, Layers.Exit).Containing(view));
        _game.Step();

        _game.Swipe(Middle, Middle - new Vector2(100, 0));
        snap.ChooseNeighbour(isLeft: true);

        Assert.Equal(3, _game.Record.AvatarIndex);
    }

    private ScrollSnap Show(
        int start, bool isEndless = false, bool isTight = false, Axis axis = Axis.Horizontal, float minScale = 0.7f)
    {
        _game.Record.AvatarIndex = start;
        var view = new ScrollView(axis, Row([.. _items.Select(item => item.With(new ScrollItem([item], texts: [])))]));
        var snap = view.Attach(new ScrollSnap(view)
        {
            IsInfinity = isEndless,
            TightPack = isTight,
            MinScale = minScale,
            MaxColor = Color.White,
            MinColor = Color.Black,
        });
        _game.App.Scene.Add(new Canvas(LayoutSize, Layers.Exit).Containing(view));
        // One frame must pass so that the carousel is in place before a test touches it.
        _game.Step();
        return snap;
    }
}
