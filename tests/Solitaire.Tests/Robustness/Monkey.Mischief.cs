/*
 * Supplies the random deeds with which the monkey disturbs the game, from button presses and stray
 * swipes to pauses, clock changes and crashes. DoMischief draws one deed by weight, restarts the
 * game if it asked to quit, and steps a few frames. Interrupt is the group of deeds that need no
 * pointer, and it also serves to break into a touch that is still held. Chance comes from the
 * monkey's seeded generator, so adding, removing or reordering a draw changes what a known seed
 * does.
 */
namespace Solitaire.Tests.Robustness;

internal sealed partial class Monkey
{
    private const float SlowestFrame = 0.3f;
    private const float BarShare = 0.1f;

    /// <summary>
    /// Contains half a surrogate pair, a letter with a combining accent, letters whose case depends
    /// on the language, and a format placeholder, which careless cutting, casing or formatting
    /// would trip over.
    /// </summary>
    private static readonly string[] OddTexts = ["a", " ", "Ж", "İı", "e\u0301", "😀", "\ud83d", "\n", "{0}", StringHelper.Coin];

    private void DoMischief()
    {
        // The weights add up to 690, so a press of some button comes in 300 of 690 deeds and an
        // interruption in 100. The weights inside Interrupt add up to 82, which makes a crash
        // about one deed in 570.
        Choose(
            (300, PressAnyButton),
            (40, PressRepeatedly),
            (60, TapCard),
            (40, DragCard),
            (40, PlayHastily),
            (40, ClickAnywhere),
            (15, SwipeAnywhere),
            (15, HoldThroughSomethingElse),
            (10, TurnWheel),
            (10, Type),
            (20, WatchAd),
            (100, Interrupt));

        // The back key or a button may have asked the app to close. It is started again here so
        // that the next deed finds a running game.
        if (_game.App.IsQuitRequested)
        {
            Restart();
        }

        // Mostly the next deed comes while the last is still being shown.
        _game.Step(_random.Next(AnyOf(1, 1, 4, 12, 30)));
    }

    /// <summary>Whatever can happen without the pointer.</summary>
    private void Interrupt() => Choose(
        (40, _game.PressBack),
        (10, Stutter),
        (10, Linger),
        (2, WalkAway),
        (8, Pause),
        (3, ChangeNetwork),
        (2, ChangeDate),
        (4, Draw),
        (2, Restart),
        (1, Crash));

    /// <summary>By name first, or the days of the calendar would crowd out its other buttons.</summary>
    private void PressAnyButton()
    {
        if (_game.PressableButtons().GroupBy(button => button.Name).ToList() is { Count: > 0 } kinds)
        {
            var button = AnyOf<Button>([.. AnyOf(kinds)]);
            Note($"\"{button}\"");
            _game.Press(button);
        }
    }

    private void PressRepeatedly()
    {
        PressAnyButton();
        // One to three more clicks land where the pointer was left, even if the first press has
        // replaced the button with something else.
        Repeat(_random.Next(1, 4), () => _game.Click(Input.PointerPosition));
    }

    private void TapCard() => _game.Click(AnyCard());

    private void DragCard() => _game.Swipe(AnyCard(), AnyCard(), _random.Next(1, 25));

    private void PlayHastily()
    {
        if (_game.IsTableFree)
        {
            _game.PlayMove();
        }
    }

    private void ClickAnywhere() => _game.Click(AnyPoint());

    private void SwipeAnywhere() => _game.Swipe(AnyPoint(), AnyPoint(), _random.Next(1, 25));

    /// <summary>
    /// The interruption may pause, restart or crash the game, so the release can reach a game that
    /// never saw the touch begin.
    /// </summary>
    private void HoldThroughSomethingElse()
    {
        var buttons = _game.PressableButtons().ToList();
        var point = buttons.Count > 0 && OneIn(2) ? AnyOf(buttons).ScreenBounds.Center : AnyCard();
        _game.Touch(TouchPhase.Began, point);
        Interrupt();
        _game.Step(_random.Next(30));
        // Two releases in three end the touch and the third cancels it. Half of them happen where
        // it began, the rest elsewhere.
        _game.Touch(AnyOf(TouchPhase.Ended, TouchPhase.Ended, TouchPhase.Canceled), OneIn(2) ? point : AnyCard());
    }

    private void TurnWheel()
    {
        _game.App.Input.ReportWheel(_random.Next(-9, 10));
        _game.Touch(TouchPhase.Moved, AnyPoint());
    }

    private void Type()
    {
        if (_game.All<TextField>().FirstOrDefault() is { } field)
        {
            _game.Click(field.ScreenBounds.Center);
        }

        // Up to eleven keystrokes, sent even when there is no text field to take them. About one
        // in three is a random key, the others are odd texts.
        Repeat(_random.Next(12), () => _game.Type(OneIn(3)
            ? new Keystroke(AnyOf(Enum.GetValues<Key>()))
            : new Keystroke(Key.Text, AnyOf(OddTexts))));
    }

    private void WatchAd()
    {
        if (_game.TryPress("Watch_Ad"))
        {
            _game.Wait(RewardCountdown.Seconds);
        }
    }

    private void Stutter() => _game.Step(_random.Next(1, 6), _random.NextSingle() * SlowestFrame);

    private void Linger() => _game.Wait(_random.Next(AnyOf(3, 12)));

    /// <summary>Long enough for a duel opponent to finish.</summary>
    private void WalkAway() => _game.Step(_random.Next(1000), SlowestFrame);

    private void Pause()
    {
        _game.App.SetPaused(true);
        // Checked while still paused, because pausing has to write the save: the system may end a
        // paused app without another word.
        _auditor.CheckSaveFile();
        if (OneIn(4))
        {
            ChangeDate();
        }

        _game.Step(_random.Next(3));
        _game.App.SetPaused(false);
    }

    private void ChangeNetwork() => _game.Web.IsReachable = !OneIn(3);

    /// <summary>
    /// Negative days turn the clock back. One time in three the days are multiplied by a fraction,
    /// so 31 with 0.5 becomes 15.5 days and the time of day shifts too.
    /// </summary>
    private void ChangeDate() =>
        _game.Host.Now += TimeSpan.FromDays(AnyOf(1, 1, 1, 1, 2, 15, 31, 400, -1, -2, -31) * AnyOf(1, 1, _random.NextDouble()));

    private void Draw()
    {
        // Steps between the drawings let the table change, which gives partial repaints a chance
        // to leave something stale before the comparison.
        Repeat(_random.Next(1, 4), () =>
        {
            _game.Draw();
            _game.Step(_random.Next(1, 10));
        });
        _auditor.CheckPicture();
    }

    private void Restart()
    {
        _auditor.Quit();
        Launch();
    }

    /// <summary>The next start finds what was last written, not what a quit would have written.</summary>
    private void Crash()
    {
        _auditor.Crash();
        Launch();
    }

    /// <summary>A window of another shape has bars beside the screen, and those can be clicked too.</summary>
    private Vector2 AnyPoint() => new Vector2(AnyShare(), AnyShare()) * _game.Host.Screen.Size;

    /// <summary>
    /// Runs from -0.1 to 1.1, so about one coordinate in six falls outside: on a screen 1000 wide,
    /// x lies between -100 and 1100.
    /// </summary>
    private float AnyShare() => float.Lerp(-BarShare, 1 + BarShare, _random.NextSingle());

    /// <summary>
    /// Away from a table any point will do, so the card deeds can be drawn on whatever screen is
    /// open.
    /// </summary>
    private Vector2 AnyCard() => _game.IsAtTable ? TestGame.PointOn(AnyOf(_game.Table.Cards)) : AnyPoint();
}
