/*
 * Drives buttons, lists, texts and colliders through a running application and checks what a
 * player would notice. Tests of input show elements on an EngineRig, report touches or wheel
 * turns, and step frames so that the application can handle them. Click handlers write to the
 * rig's Seen list, whose length or emptiness is the result. Layout tests read sizes after Show,
 * which already steps one frame.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Tests.Engine;

public sealed class InterfaceTests
{
    [Fact]
    public void No_click_is_lost_however_many_arrive_within_one_frame()
    {
        using var rig = new EngineRig();
        rig.Show(Pressable("Any", () => rig.Seen.Add("click")));

        for (var i = 0; i < 50; i++)
        {
            rig.Report(TouchPhase.Began, 10, i);
            rig.Report(TouchPhase.Ended, 10, i);
        }

        // Fifty presses and fifty releases make 100 reports, so there is a frame for each of them
        // even if a frame handles just one.
        rig.Step(100);
        Assert.Equal(50, rig.Seen.Count);
    }

    [Theory]
    [InlineData("released outside")]
    [InlineData("not interactable")]
    [InlineData("covered")]
    [InlineData("paused")]
    public void A_press_is_no_click_when(string what)
    {
        using var rig = new EngineRig();
        var button = Pressable("Any", () => rig.Seen.Add("click")).Sized(200);
        // Each case spoils one condition and leaves the rest as for a good click: the second
        // element blocks the pointer only when covered, and both SetPaused calls pass false unless
        // the case is the pause.
        button.Interactable = what != "not interactable";
        rig.Show(button, new Element { BlocksPointer = what == "covered" });

        rig.Report(TouchPhase.Began, 540, 960);
        rig.Step();
        rig.App.SetPaused(what == "paused");
        rig.App.SetPaused(false);
        // 900 lies 360 to the side of the press, farther than a button 200 wide can reach.
        rig.Report(TouchPhase.Ended, what == "released outside" ? 900 : 540, 960);
        rig.Step(3);

        Assert.Empty(rig.Seen);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_a_drag_is_no_click()
    {
        using var rig = new EngineRig();
        var content = Pressable("Row", () => rig.Seen.Add("click")).High(2400);
        rig.Show(Scrolling(content));

        rig.Report(TouchPhase.Began, 500, 900);
        rig.Report(TouchPhase.Moved, 500, 700);
        rig.Step(30);
        // The finger has rested for 30 frames before it lifts, and the list must still lie exactly
        // 200 up 30 frames later.
        rig.Report(TouchPhase.Ended, 500, 700);
        rig.Step(30);
        Assert.Equal(-200, content.Position.Y);
        Assert.Empty(rig.Seen);

        rig.App.Input.ReportWheel(-50);
        rig.Step();
        // A row 2400 high in a view 1920 high can move by 480 at most, so the strong wheel turn
        // stops there.
        Assert.Equal(-480, content.Position.Y);
    }

    [Fact]
    public void A_text_wraps_then_shrinks_and_never_leaves_its_room()
    {
        using var rig = new EngineRig();
        const string Words = "several words of running text";
        var wrapped = Value(Styles.Body, Words).Wrapping();
        var shrunk = Value(Styles.Body, Words);
        var squeezed = Value(Styles.Body, Words + Words);
        var beside = Icon("info", 100);
        // The icon takes 100 of the 460, which leaves 360 for the squeezed text; its doubled words
        // do not fit there even when shrunk.
        rig.Show(Stack(wrapped, shrunk, Row(0, squeezed, beside)).Wide(460).Centered());

        Assert.True(wrapped.Size.Y > 2 * shrunk.Size.Y);
        Assert.Equal((false, false, true), (wrapped.Overflows, shrunk.Overflows, squeezed.Overflows));
        Assert.Equal(360, squeezed.Size.X, tolerance: 0.1);
    }

    [Fact]
    public void A_text_is_balanced_without_giving_any_of_its_paragraphs_more_lines()
    {
        using var rig = new EngineRig();
        const string Sentence = "A sentence that is long enough to take two lines";
        var line = Value(Styles.Body, "Line");
        var sentence = Value(Styles.Body, Sentence).Wrapping();
        var paragraphs = Value(Styles.Body, $"{Sentence}\n\n/a/path").Wrapping();
        rig.Show(Stack(line, sentence, paragraphs).Wide(640).Centered());

        Assert.Equal(2 * line.Size.Y, sentence.Size.Y, tolerance: 0.1);
        // The sentence keeps its two lines, and the empty line and the path add one each, which
        // makes four.
        Assert.Equal(4 * line.Size.Y, paragraphs.Size.Y, tolerance: 0.1);
    }

    [Fact]
    public void A_collider_reports_the_largest_overlap_first_and_the_front_one_under_a_point()
    {
        using var rig = new EngineRig();
        var held = Add("held", 0, order: 2);
        Add("slight", 0.9f);
        Add("most", -0.2f, order: 1);
        Add("apart", 2);
        Add("off", 0).Enabled = false;

        // Boxes one unit wide overlap by 1 minus their distance: "most" by 0.8, "slight" by 0.1,
        // "apart" not at all. "off" would overlap fully but is disabled.
        Assert.Equal(["most", "slight"], held.Overlapping("cards").Select(collider => collider.Tag));
        // Both "held" and "most" cover -0.3; order 2 wins over order 1.
        Assert.Equal("held", BoxCollider.At(new Vector2(-0.3f, 0))?.Tag);

        BoxCollider Add(string tag, float x, int order = 0) =>
            rig.AddNode().At(x, 0).Attach(new BoxCollider(Vector2.One, tag, "cards") { Order = order });
    }
}
