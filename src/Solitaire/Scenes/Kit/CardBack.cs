namespace Solitaire.Scenes.Kit;

/// <summary>The back of a card.</summary>
public sealed record CardBack(Picture Pattern) : CardPicture
{
    private protected override void PaintSheet(Painter painter) => painter.DrawPicture(Pattern, Sheet);
}
