namespace Solitaire.Modes;

/// <summary>Fills an image with the player's avatar whenever it is shown.</summary>
public sealed class PlayerAvatar(Image image) : Component
{
    protected override void OnEnable() => image.Picture = References.Inst.GameAvatars.GetCurrentAvatar();
}
