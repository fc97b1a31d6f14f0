/*
 * Builds the bar of counters for the player and wraps it in a TopPanel. WithChanges pairs a score
 * with two fading texts, one for gains and one for losses, and the opponent's bar uses it as well.
 * Each of those texts has an animator with a single state, which its FadingTextObject receives.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Game;

/// <summary>The band along the top of the table with the score, the time and the moves.</summary>
internal static class TopBar
{
    public const float Height = 116;

    private const float Drift = 26;
    private const float FadeTime = 0.9f;

    private static readonly Color LossColor = Color.Rgb(0xffa3ab);

    private static TextStyle CounterStyle => Styles.Detail.InWhite().OfSize(40);

    public static TopPanel Build()
    {
        var score = Value(CounterStyle);
        var time = Value(Styles.Heading.InWhite(), StringHelper.FormatTimeText(0));
        var moves = Value(CounterStyle).Right();
        var scoreWithChanges = WithChanges(score, out var gain, out var loss);

        // Score and moves grow equally on both sides of a fixed 180 units, which keeps the time in
        // the middle however long the numbers get.
        return new Box(Palette.Smoke).Named(nameof(TopBar)).High(Height).Aligned(y: Alignment.Start).Padded(40, 0)
            .Containing(Row(0, scoreWithChanges.Growing(), time.Wide(180), moves.Growing()))
            .Attach(new TopPanel(moves, score, time, gain, loss));
    }

    /// <summary>A score, and beside it the texts of its gains and losses in the same size.</summary>
    public static Element WithChanges(Label score, out FadingTextObject gain, out FadingTextObject loss)
    {
        var style = Styles.Strong.OfSize(score.Style.Size);
        gain = Change(style.In(Palette.GoldLight), increase: true);
        loss = Change(style.In(LossColor), increase: false);
        // Gain and loss share one place of fixed width, so the score does not shift when one
        // appears. The width follows the text size: 80 for size 40, and 60 for the opponent's 30.
        return Row(14, score, Overlay((Element)gain.Node, (Element)loss.Node).Wide(2 * style.Size)).Aligned(Alignment.Start);
    }

    private static FadingTextObject Change(TextStyle style, bool increase)
    {
        var text = Value(style).Left().Faded(0);
        // Each run first puts the text back at its origin and full opacity, so a new change can
        // restart it halfway. It ends at opacity 0 and needs no hiding.
        var animator = new Animator().State(increase ? FadingTextObject.UpState : FadingTextObject.DownState, () =>
        {
            (text.Alpha, text.Position) = (1, Vector2.Zero);
            return text.Sequence()
                .Then(text.ShiftTo(new Vector2(0, increase ? -Drift : Drift), FadeTime))
                .Join(text.FadeTo(0, FadeTime).Eased(Ease.InQuad));
        });
        return text.With(animator).Attach(new FadingTextObject(animator, text, increase));
    }
}
