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
        var gain = Change(Palette.GoldLight, increase: true);
        var loss = Change(LossColor, increase: false);
        var scoreWithChanges = Row(14, score, Overlay((Element)gain.Node, (Element)loss.Node).Wide(76)).Aligned(Alignment.Start);

        return new Box(Palette.Smoke).Named(nameof(TopBar)).High(Height).Aligned(y: Alignment.Start).Padded(40, 0)
            .Containing(Row(0, scoreWithChanges.Growing(), time.Wide(180), moves.Growing()))
            .Attach(new TopPanel(moves, score, time, gain, loss));
    }

    private static FadingTextObject Change(Color color, bool increase)
    {
        var text = Value(Styles.Strong.In(color)).Left().Faded(0);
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
