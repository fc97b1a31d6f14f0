/*
 * Checks when tweens and sequences end, where they leave a node and whether their end actions run.
 * Each test starts them on nodes of an EngineRig, advances time by whole frames and reads the
 * position, the Seen list or IsAlive. A rig's frame lasts about a sixtieth of a second, which the
 * frame counts rely on.
 */
namespace Solitaire.Tests.Engine;

public sealed class TweenTests
{
    [Fact]
    public void A_move_reaches_its_world_position_on_time_under_a_moved_and_scaled_parent()
    {
        using var rig = new EngineRig();
        var node = rig.AddNode().At(3, 1).Scaled(2).Add(new Node());
        node.MoveTo(new Vector2(5, -3), 0.15f).OnComplete(() => rig.Seen.Add("arrived"));

        // 0.15 s is nine frames, so after eight the move must still be under way.
        rig.Step(8);
        Assert.Empty(rig.Seen);
        rig.Step();

        Assert.Equal(["arrived"], rig.Seen);
        Assert.Equal(new Vector2(5, -3), node.WorldPosition);
    }

    [Theory]
    [InlineData("complete", 1, 1)]
    [InlineData("complete quietly", 1, 0)]
    [InlineData("kill", 0, 0)]
    [InlineData("destroy", 0, 0)]
    public void A_tween_that_is_cut_short_ends_at_most_once(string how, float x, int endActions)
    {
        using var rig = new EngineRig();
        var node = rig.AddNode();
        // The delay keeps the node at 0 until the cut, so an x of 1 can only come from completing.
        node.MoveTo(Vector2.UnitX, 1).Delayed(0.5f).OnComplete(() => rig.Seen.Add("end"));

        Action cut = how switch
        {
            "complete" => () => node.CompleteTweens(),
            "complete quietly" => () => node.CompleteTweens(withEndActions: false),
            "kill" => () => node.KillTweens(),
            _ => node.Destroy,
        };
        cut();
        // Two seconds outlast the delay and the move together, so a tween that survived the cut
        // would show.
        rig.Step(120);

        Assert.Equal((x, endActions), (node.Position.X, rig.Seen.Count));
    }

    [Fact]
    public void A_looped_sequence_plays_every_step_from_where_the_last_one_ended_even_in_long_frames()
    {
        using var rig = new EngineRig();
        var node = rig.AddNode();
        node.Sequence()
            .Then(node.ShiftTo(Vector2.UnitX, 0.05f))
            .Then(() => rig.Seen.Add($"{node.Position.X}"))
            .ThenWait(0.05f)
            .Then(node.ShiftTo(Vector2.Zero, 0.05f))
            .Then(() => rig.Seen.Add($"{node.Position.X}"))
            .Looped(3)
            .OnComplete(() => rig.Seen.Add("end"));

        // One round takes 0.15 s and three take 0.45. The first frame ends 0.09 s into the second
        // round, during its wait, and the second frame must run the rest in order.
        rig.App.Frame(0.24f);
        rig.App.Frame(0.24f);

        Assert.Equal(["1", "0", "1", "0", "1", "0", "end"], rig.Seen);
    }

    [Fact]
    public void Only_an_unscaled_tween_ignores_the_time_scale()
    {
        using var rig = new EngineRig();
        Time.Scale = 5;
        var scaled = rig.AddNode().FadeTo(0, 1);
        var unscaled = rig.AddNode().FadeTo(0, 1).Unscaled();

        // Twelve frames are 0.2 s, which a scale of 5 stretches to the full second.
        rig.Step(12);

        Assert.Equal((false, true), (scaled.IsAlive, unscaled.IsAlive));
    }
}
