/*
 * Builds the views of a hint and gives them to a HintController. Ghost makes the translucent cards
 * for a move, StockHighlight the pulsing halo on the stock, and Shadow the dark layer behind them.
 * Their animators report back through callbacks on HintCard and HintStock when a step ends. The
 * stock's controller must already be in References, since the highlight is added to its deck.
 */
using Solitaire.Scenes.Shared;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Game;

/// <summary>What a hint shows: ghost cards or a highlight on the stock, over a shadow with the counter.</summary>
internal static class HintViews
{
    private const float GhostOpacity = 0.92f;
    private const float EntryTime = 0.18f;
    private const float ExitTime = 0.3f;
    private const float RestTime = 0.15f;
    private const float PulseTime = 0.26f;
    private const float PulseScale = 1.07f;
    private const int Pulses = 3;

    private static readonly Vector2 HaloSize = new(1.8f, 2.44f);

    public static Node Build(References references)
    {
        // There is one ghost for each card of a suit, which is as long as a run can get.
        HintCard[] ghosts = [.. Enumerable.Range(0, Constants.SUIT_SIZE).Select(Ghost)];
        var shadow = Shadow(out var shadowAnimator);
        var counter = Value(Styles.Strong);
        var highlight = references.StockCont.Deck.Add(StockHighlight());
        references.HintCont = new HintController(ghosts, shadowAnimator, counter, highlight);
        // The other ghosts are children of the first, so moving the first carries the whole run
        // along.
        return SceneParts.Holder(references.HintCont).Containing(
            new Canvas(LayoutSize, Layers.Shade).Containing(shadow),
            Screen(Layers.Shade, TableNotices.Remark(counter, lift: 160)),
            ghosts[0].Node.Containing(ghosts.Skip(1).Select(ghost => ghost.Node)));
    }

    /// <summary>All halos lie behind all ghosts, so that a run has one outline.</summary>
    private static HintCard Ghost(int place)
    {
        // Halos use MovingOrder itself and faces start one above it, so place 0 gets +1 and place
        // 3 gets +4, and each later card covers the one before.
        var face = new Sprite(null, CardPicture.WorldSize) { SortingOrder = Card.MovingOrder + 1 + place, Alpha = GhostOpacity };
        var look = new Node().Containing(Halo(), face);
        // HintCard needs the animator and the animator's callbacks need the HintCard, so the
        // animator is created empty and gets its states afterwards.
        var animator = new Animator();
        var ghost = new HintCard(face, animator);
        animator
            .Entry(() => look.Faded(0).FadeTo(1, EntryTime).OnComplete(ghost.OnEntryAnimationEnds))
            .State(HintCard.FadeState, () => look.FadeTo(0, ExitTime).Delayed(RestTime).OnComplete(ghost.OnFadeAnimationEnds));
        return new Node("Ghost").Hidden().Containing(look).With(animator).Attach(ghost);
    }

    private static Sprite StockHighlight()
    {
        var halo = Halo().Named("Stock_Highlight").Hidden();
        var relay = new HintStock();
        // The last fade takes 0.15 + 0.3 = 0.45 s, as long as the rest and fade of the shadow, so
        // the two end together when the shadow starts to leave at StartShadowFade.
        return halo.With(relay, new Animator().Entry(() => halo.Faded(0).Scaled(1).Sequence()
            .Then(halo.FadeTo(1, EntryTime))
            .Then(halo.Pulse(PulseScale, PulseTime).Looped(Pulses))
            .Then(relay.StartShadowFade)
            .Then(halo.FadeTo(0, RestTime + ExitTime))
            .Then(relay.OnBlinkEnded)));
    }

    /// <summary>It fades in from whatever is left of it, so that it does not flicker between two hints.</summary>
    private static Box Shadow(out Animator animator)
    {
        // Opacity is set to 0 only here, for the first showing. The entry leaves it alone.
        var shadow = new Box(Palette.Smoke).Named("Hint_Shadow").Faded(0).Hidden();
        animator = new Animator()
            .Entry(() => shadow.FadeTo(1, EntryTime))
            .State(HintController.ShadowExitState, () => shadow.FadeTo(0, ExitTime).Delayed(RestTime));
        return shadow.With(animator);
    }

    private static Sprite Halo() => new(Art.Emblem("card-halo"), HaloSize) { SortingOrder = Card.MovingOrder };
}
