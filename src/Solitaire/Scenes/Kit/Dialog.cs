using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Kit;

/// <summary>
/// A sheet of paper under a coloured header, which eases in and out over the dimmed screen. It starts hidden, takes every
/// press while it is shown, and counts as an open pop-up.
/// </summary>
public sealed class Dialog : Element
{
    private const float SheetWidth = 960;
    private const float PaperMargin = 60;
    private const float FullHeight = 1800;
    private const float SheetRadius = 48;
    private const float HeaderHeight = 156;

    /// <summary>The paper laps over the header, or rounding to pixels could leave a gap between them.</summary>
    private const float Overlap = 6;
    private const float Rise = 70;
    private const float EntryTime = 0.26f;
    private const float ExitTime = 0.16f;

    private readonly Box _header;
    private Action? _onExited;

    /// <summary>A dialog titled with the text of a key, which is also its name.</summary>
    public Dialog(string titleKey)
        : this(Text(titleKey, TitleStyle))
    {
    }

    /// <summary>A dialog whose title code fills; see <see cref="TitleStyle"/>.</summary>
    public Dialog(Label title)
    {
        Name = title.Name;
        Title = title.Spaced(left: TouchSize + Gap, right: TouchSize + Gap);
        _header = new Box(Color.Clear, new Corners(SheetRadius, 0)).Themed().High(HeaderHeight).Containing(Title);
        Body = Stack(40).Padded(PaperMargin, 56);

        var paper = new Box(Palette.Paper, new Corners(0, SheetRadius)).Spaced(top: -Overlap).Growing().Containing(Body);
        Sheet = Stack(0, _header, paper).Wide(SheetWidth).Centered();
        Animator = new Animator().Entry(EaseIn).State(PopUpAnimation.ExitState, EaseOut);
        this.Blocking().Hidden().Containing(new Box(Palette.Scrim), Sheet).With(Animator, new PopUpEventSender());
    }

    public static TextStyle TitleStyle => Styles.Title.InWhite();

    /// <summary>How wide a text on the paper may be, unless the dialog is <see cref="Filled"/>.</summary>
    public static float TextWidth => SheetWidth - (2 * PaperMargin);

    public Label Title { get; }

    /// <summary>Header and paper together. It is as high as its content unless it is given a height.</summary>
    public Element Sheet { get; }

    /// <summary>The stack on the paper.</summary>
    public Element Body { get; }

    public Animator Animator { get; }

    public Dialog Holding(params Element[] content)
    {
        Body.Containing(content);
        return this;
    }

    /// <summary>Makes it a full page with narrow margins, whose height does not follow its content.</summary>
    public Dialog Filled(params Element[] content)
    {
        Sheet.High(FullHeight);
        Body.Padded(48, 36);
        return Holding(Stack(16, content).Growing());
    }

    /// <summary>Shows something else in the header, such as tabs.</summary>
    public void ReplaceTitle(Element heading)
    {
        Title.SetActive(false);
        _header.Add(heading);
    }

    /// <summary>Puts a cross in the header, and returns it.</summary>
    public Button AddCloseButton(Action onClose, bool closesOnBackKey = false)
    {
        var close = _header.Add(IconButton("Close", Icon("close", 56), onClose).Aligned(Alignment.End).Spaced(right: 14));
        return closesOnBackKey ? close.OnBackKey() : close;
    }

    /// <summary>Makes it an ordinary pop-up.</summary>
    public PopUpLite AsPopUp() => AsPopUp(new PopUpLite(Animator));

    public T AsPopUp<T>(T popUp)
        where T : PopUpLite
    {
        OnExited(popUp.DisablePopUpAfterAnimation);
        return Attach(popUp);
    }

    /// <summary>What happens at the end of the exit animation.</summary>
    public void OnExited(Action action) => _onExited += action;

    private Sequence EaseIn()
    {
        Alpha = 0;
        Sheet.Position = new Vector2(0, Rise);
        Sheet.IgnoresPointer = false;

        // The frame that opens a dialog wakes it and lays it out, which the first time may take most of a frame; so it is
        // drawn from the next frame on. In the first it would barely have shown.
        return this.Sequence()
            .ThenWait(Time.Delta)
            .Then(this.FadeTo(1, ExitTime))
            .Join(Sheet.ShiftTo(Vector2.Zero, EntryTime).Eased(Ease.OutBack));
    }

    private Sequence EaseOut()
    {
        // A dialog on its way out has had its answer.
        Sheet.IgnoresPointer = true;
        return this.Sequence()
            .Then(this.FadeTo(0, ExitTime).Eased(Ease.InQuad))
            .Join(Sheet.ShiftTo(new Vector2(0, Rise / 2), ExitTime).Eased(Ease.InQuad))
            .Then(() => _onExited?.Invoke());
    }
}
