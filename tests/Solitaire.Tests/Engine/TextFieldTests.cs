/*
 * Types and clicks into one TextField on an EngineRig and compares its text, caret position and
 * hold on the keyboard. Click and Type report input and then step the rig, so a test can check the
 * result straight after either. A new rig and field are made for each case, and the field begins
 * without the keyboard, so tests click it before typing.
 */
namespace Solitaire.Tests.Engine;

public sealed class TextFieldTests : IDisposable
{
    private const int MaxLength = 12;

    private readonly EngineRig _rig = new();
    private readonly TextField _field = new TextField(Styles.Heading, MaxLength).Sized(900, 100);

    public TextFieldTests() => _rig.Show(_field);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Commas separate keystrokes. In the row of digits the accented letter counts as two
    /// characters and would make 13, so it is refused whole; of "23" only the 2 still fits. After
    /// Enter the field takes no more keys.
    /// </summary>
    [Theory]
    [InlineData("ac,Left,b", "abc")]
    [InlineData("bc,Home,Left,Backspace,a,End,Right,Delete,d", "abcd")]
    [InlineData("abc,Home,Right,Delete", "ac")]
    [InlineData("ae\u0301,Backspace", "a")]
    [InlineData("ae\u0301b,Left,Left,Delete", "ab")]
    [InlineData("Дарья ğİß", "Дарья ğİß")]
    [InlineData("a漢😀\n\t\u202eb", "ab")]
    [InlineData("12345678901,e\u0301,23", "123456789012")]
    [InlineData("a,Enter,b", "a")]
    public void Keys_edit_whole_characters_that_the_font_can_show(string keys, string expected)
    {
        Click(540, 960);

        Type(keys.Split(','));

        Assert.Equal(expected, _field.Text);
    }

    [Theory]
    [InlineData(900)]
    [InlineData(200)]
    public void A_click_puts_the_caret_at_the_nearest_gap_even_in_a_shrunken_text(float width)
    {
        _field.Width = width;
        Click(540, 960);
        Type("MMMMMMMM");
        var line = _field.Children.OfType<Label>().Single(label => label.IsActive).ScreenBounds;

        // 0.27 of eight equal letters is 2.16 letters, so the nearest gap is the one after the
        // second M.
        Click(line.X + (line.Width * 0.27f), 960);
        Type("i");

        Assert.Equal("MMiMMMMMM", _field.Text);
    }

    [Fact]
    public void It_has_the_keyboard_from_a_press_on_it_until_a_press_elsewhere_or_until_it_is_hidden()
    {
        Type("a");
        Click(540, 960);
        Assert.True(_rig.Host.IsTextInputActive);
        Type("b");

        Click(540, 100);
        Assert.False(_rig.Host.IsTextInputActive);
        Type("c");

        Click(540, 960);
        _field.SetActive(false);
        Assert.Equal(("b", false), (_field.Text, _rig.Host.IsTextInputActive));
    }

    private void Click(float x, float y)
    {
        _rig.Report(TouchPhase.Began, x, y);
        _rig.Report(TouchPhase.Ended, x, y);
        _rig.Step(2);
    }

    private void Type(params string[] keys)
    {
        foreach (var key in keys)
        {
            // A string that matches the name of a Key, such as Left, is sent as that key; anything
            // else goes in as text in a single keystroke.
            var isNamed = Enum.GetNames<Key>().Contains(key);
            _rig.App.Input.Report(isNamed ? new Keystroke(Enum.Parse<Key>(key)) : new Keystroke(Key.Text, key));
        }

        _rig.Step();
    }
}
