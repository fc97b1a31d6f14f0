/*
 * Joins a TextEditor, which holds the text and the caret's index, to a label, a placeholder and a
 * thin box for the caret. In each update Typing passes a new touch to Press and the keystrokes to
 * Type, then blinks the caret. Edits reach the screen through ShowEdit, and focus changes go
 * through SetFocused, which also switches the host's text input.
 */
namespace Solitaire.Engine.Interface;

/// <summary>
/// One centred line that the user can edit, shown exactly as typed. A press on it gives it the keyboard and places the
/// caret; Enter, the back key or a press elsewhere takes the keyboard away.
/// </summary>
public sealed class TextField : Element
{
    private const float CaretWidth = 4;
    private const float CaretHeight = 1.2f;
    private const double BlinkTime = 0.53;
    private const float EditedPlaceholderOpacity = 0.3f;

    private readonly TextEditor _editor;
    private readonly Label _label;
    private readonly Box _caret;
    private double _blinkStart;

    public TextField(TextStyle style, int maxLength)
    {
        style = style with { InlinePicture = null };
        _editor = new TextEditor(style.Font, maxLength);
        Placeholder = Add(new Label(style).Centered());
        _label = Add(new Label(style).Centered());
        _caret = Add(new Box(style.Color).Sized(CaretWidth, style.Size * CaretHeight).Faded(0));
        BlocksPointer = true;
        Attach(new Typing(this));
    }

    public string Text => _editor.Text;

    /// <summary>Shown while the field is empty, and faintly once it has the keyboard.</summary>
    public Label Placeholder { get; }

    public bool IsFocused { get; private set; }

    public Signal TextChanged { get; } = new();

    private protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        // Comes after the base call because it reads the label's width. New text invalidates the
        // layout, so the caret is placed again here once the width is updated.
        PlaceCaret();
    }

    private void Press(Vector2 point)
    {
        // Typing passes on new touches wherever they land, so one outside the field takes the
        // focus away.
        SetFocused(Canvas.ElementAt(point) == this);
        if (IsFocused)
        {
            var line = _label.ScreenBounds;
            _editor.PlaceCaretNear((point.X - line.X) / Math.Max(1, line.Width));
            ShowEdit();
        }
    }

    private void Type(Keystroke keystroke)
    {
        if (keystroke.Key is Key.Enter or Key.Back)
        {
            SetFocused(false);
        }
        else if (IsFocused)
        {
            _editor.Apply(keystroke);
            ShowEdit();
        }
    }

    private void SetFocused(bool isFocused)
    {
        if (IsFocused != isFocused)
        {
            IsFocused = isFocused;
            Placeholder.Alpha = isFocused ? EditedPlaceholderOpacity : 1;
            Application.Current.Host.SetTextInput(isFocused);
        }
    }

    private void ShowEdit()
    {
        // Restarts the blink cycle, so the caret is visible right after a key or press.
        _blinkStart = Time.Now;
        PlaceCaret();
        // Moving the caret alone leaves the text equal, and then no change is raised.
        if (_label.Text != Text)
        {
            _label.Text = Text;
            Placeholder.SetActive(Text.Length == 0);
            TextChanged.Raise();
        }
    }

    /// <summary>
    /// A share of 0.5 gives offset 0; 0.75 on a label 200 wide gives 50.
    /// </summary>
    private void PlaceCaret() => _caret.Position = new Vector2((_editor.CaretShare - 0.5f) * _label.Size.X, 0);

    /// <summary>
    /// Visible for the first half of each 1.06 second cycle: shown 0.3 seconds after an edit,
    /// hidden at 0.8.
    /// </summary>
    private void Blink() => _caret.Alpha = IsFocused && (Time.Now - _blinkStart) % (2 * BlinkTime) < BlinkTime ? 1 : 0;

    private sealed class Typing(TextField field) : Component
    {
        protected internal override void Update()
        {
            if (Input.FirstTouch is { Phase: TouchPhase.Began } touch)
            {
                field.Press(touch.Position);
            }

            foreach (var keystroke in Input.Keystrokes)
            {
                field.Type(keystroke);
            }

            field.Blink();
        }

        protected override void OnDisable() => field.SetFocused(false);
    }
}
