/*
 * Writes the amount behind a sign fixed at construction and plays the matching fade, so gains and
 * losses each need an instance of their own.
 */
namespace Solitaire.Flow.Screen;

/// <summary>The "+15" or "-2" that drifts away from the score.</summary>
public sealed class FadingTextObject(Animator textAnimator, Label scoreText, bool increase) : Component
{
    public const string UpState = "Up_Fade";
    public const string DownState = "Down_Fade";

    public void PlayTextAnimation(int score)
    {
        scoreText.Text = increase ? $"+{score}" : $"-{score}";
        textAnimator.Play(increase ? UpState : DownState);
    }
}
