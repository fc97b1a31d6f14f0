/*
 * Scales its node to 1.2 and, once that completes, back to 1, taking 0.3 for either way, on
 * request or on being enabled.
 */
namespace Solitaire.UI.Widgets;

/// <summary>Makes its node swell and settle.</summary>
public sealed class ScaleUpDownAnimator(bool playAnimOnStart = false) : Component
{
    private const float Swell = 1.2f;
    private const float HalfTime = 0.3f;

    public void PlayAnimation() => Node.ScaleTo(Swell, HalfTime).OnComplete(() => Node.ScaleTo(1, HalfTime));

    protected override void OnEnable()
    {
        if (playAnimOnStart)
        {
            PlayAnimation();
        }
    }
}
