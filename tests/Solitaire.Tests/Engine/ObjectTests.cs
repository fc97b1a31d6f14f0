/*
 * Checks the life of nodes and components: waking, starting, pausing, hiding and destruction,
 * along with routines, delayed calls and singletons. Most tests attach a Probe, which notes each
 * hook it receives in a list under its own name, then step the rig and compare that list. Since
 * the order of the notes is the point, tests clear the list just before the part they examine.
 */
namespace Solitaire.Tests.Engine;

public sealed class ObjectTests
{
    [Fact]
    public void A_whole_scene_wakes_before_any_of_it_starts_and_is_destroyed_by_the_next_load()
    {
        List<string> seen = [];
        using var rig = new EngineRig(
            () => new Node().With(new Probe("a", seen)).Containing(new Node().With(new Probe("b", seen))));

        // Scene 0 is the rig's own empty node, so the scene passed in here has index 1.
        rig.App.LoadScene(1);
        rig.Step();
        Assert.Equal(["a awake", "a on", "b awake", "b on", "a start", "b start"], seen);

        seen.Clear();
        rig.App.LoadScene(0);
        rig.Step();
        // Disabling goes from parent to child, destruction from child to parent.
        Assert.Equal(["a off", "b off", "b gone", "a gone"], seen);
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        using var rig = new EngineRig();
        // Probe a notes its start before it throws; b, on the same node, must still get its own.
        rig.AddNode(
            new Probe("a", rig.Seen) { OnStart = _ => throw new InvalidOperationException("broken") },
            new Probe("b", rig.Seen));

        rig.Step();

        Assert.Contains("b start", rig.Seen);
        Assert.Contains("broken", Assert.Single(rig.Host.LogLines).Message);
        // Disposing the rig ends in Host.AssertNoException, so the expected entry is removed
        // first.
        rig.Host.LogLines.Clear();
    }

    [Fact]
    public void Hiding_a_node_ends_its_routines_and_subscriptions_but_not_its_delayed_calls()
    {
        using var rig = new EngineRig();
        var signal = new Signal();
        var node = rig.AddNode(new Probe("a", rig.Seen) { OnStart = probe => probe.Arm(signal) });
        rig.Step();

        node.SetActive(false);
        // Cleared after hiding, so that the list holds only what happens to a hidden node. In 90
        // frames, about 1.5 seconds, a beat and the delayed call both fall due, but just the call
        // may come.
        rig.Seen.Clear();
        signal.Raise();
        rig.Step(90);

        Assert.Equal(["a called"], rig.Seen);
    }

    [Fact]
    public void A_beat_does_not_drift_when_frames_do_not_divide_it()
    {
        using var rig = new EngineRig();
        rig.AddNode(new Probe("a", rig.Seen) { OnStart = probe => probe.Arm(new Signal()) });

        // 3340 frames of 0.03 s make 100.2 s, hence 100 beats. If each beat were timed from the
        // frame that noticed the last one, it would take 34 frames, or 1.02 s, and only 98 would
        // fit.
        for (var frame = 0; frame < 3340; frame++)
        {
            rig.App.Frame(0.03f);
        }

        Assert.Equal(100, rig.Seen.Count(line => line == "a beat"));
    }

    [Fact]
    public void Nothing_beneath_a_cover_or_a_pause_moves_on()
    {
        using var rig = new EngineRig();
        var node = rig.AddNode(new Probe("a", rig.Seen) { OnStart = probe => probe.Arm(new Signal()) });
        rig.Step();
        var tween = node.MoveTo(Vector2.One, 0.5f);
        rig.Seen.Clear();

        var cover = new Node();
        rig.App.Cover(cover);
        rig.Step(120);
        // The pause begins before the cover goes, so the node never resumes in between and hears
        // of one pause, not two.
        rig.App.SetPaused(true);
        cover.Destroy();
        rig.Step(120);
        Assert.Equal(["a paused True"], rig.Seen);
        Assert.Equal(Vector2.Zero, node.Position);

        rig.App.SetPaused(false);
        // 70 frames, about 1.17 s, are enough for the half-second move, one beat and the call
        // after one second, but not for a second beat.
        rig.Step(70);
        Assert.Equal(["a paused True", "a paused False", "a beat", "a called"], rig.Seen);
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void A_pause_right_after_a_cover_has_gone_is_announced_anew()
    {
        using var rig = new EngineRig();
        rig.AddNode(new Probe("a", rig.Seen));
        rig.Step();
        var cover = new Node();
        rig.App.Cover(cover);
        rig.Step();
        rig.Seen.Clear();

        cover.Destroy();
        rig.Step();
        rig.App.SetPaused(true);

        // The pause that the cover caused was cleared from the list. Its end must be announced
        // before the new pause, instead of the two merging into one.
        Assert.Equal(["a paused False", "a paused True"], rig.Seen);
    }

    [Fact]
    public void A_second_singleton_destroys_itself_and_the_slot_follows_the_scene()
    {
        using var rig = new EngineRig(
            () => new Node().Containing(new Node().With(new Lasting()), new Node().With(new Passing())));
        rig.App.LoadScene(1);
        rig.Step();
        var (lasting, passing) = (Lasting.Inst, Passing.Inst);

        rig.App.LoadScene(1);
        rig.Step(2);
        Assert.Same(lasting, Lasting.Inst);
        Assert.NotSame(passing, Passing.Inst);
        // The second Lasting has taken its node with it, and the first is not among the scene's
        // children, so the node of the new Passing is left alone.
        Assert.Single(rig.App.Scene.Children);

        rig.App.LoadScene(0);
        rig.Step();
        Assert.Null(Passing.Inst);

        // A new application starts with an empty slot, even while the earlier rig is still
        // undisposed.
        using var another = new EngineRig();
        Assert.Null(Lasting.Inst);
    }

    private sealed class Lasting : SingletonMono<Lasting>;

    private sealed class Passing : SingletonInScene<Passing>;

    private sealed class Probe(string name, List<string> seen) : Component
    {
        public Action<Probe>? OnStart { get; init; }

        /// <summary>
        /// Sets up one of each thing that can call a component later: a subscription, a routine, a
        /// delayed call and a cancelled one. Should the cancelled call run after all, its note
        /// breaks the tests that compare the whole list.
        /// </summary>
        public void Arm(Signal signal)
        {
            Listen(signal, () => Note("heard"));
            StartRoutine(Beats());
            Invoke(() => Note("called"), 1);
            // CancelInvoke finds the call by its method's name, so this one is passed as a named
            // method and not as a lambda.
            Invoke(Cancelled, 0.5f);
            CancelInvoke(nameof(Cancelled));
        }

        protected override void Awake() => Note("awake");

        protected override void OnEnable() => Note("on");

        protected internal override void Start()
        {
            Note("start");
            OnStart?.Invoke(this);
        }

        protected internal override void OnApplicationPause(bool isPaused) => Note($"paused {isPaused}");

        protected override void OnDisable() => Note("off");

        protected override void OnDestroy() => Note("gone");

        private void Cancelled() => Note("cancelled call ran");

        private IEnumerator<Wait> Beats()
        {
            while (IsRunning)
            {
                yield return Wait.Beat(1);
                Note("beat");
            }
        }

        private void Note(string what) => seen.Add($"{name} {what}");
    }
}
