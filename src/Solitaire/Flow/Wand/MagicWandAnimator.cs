namespace Solitaire.Flow.Wand;

/// <summary>The wand that flies over the table. Whenever it is shown, it waits on its button.</summary>
public sealed class MagicWandAnimator(Sprite magicWandRenderer, Element magicWandButtonTransform, Animator magicWandAnimator)
    : Component
{
    public void StartMagicWandAnimation() => magicWandAnimator.Enabled = true;

    public void StartCardReveal() => References.Inst.CardRevealCont.OpenRevealedCard();

    /// <summary>At the right edge the wand is held from the other side, which keeps its handle on the screen.</summary>
    public void SetInvert(bool isCardInLastColumn) => Node.Scale = new Vector2(isCardInLastColumn ? -1 : 1, 1);

    protected override void OnEnable()
    {
        magicWandAnimator.Enabled = false;
        magicWandRenderer.Alpha = 1;
        Node.WorldPosition = GameCamera.Inst.GameCam.ScreenToWorld(magicWandButtonTransform.WorldPosition);
    }
}
