/*
 * Paints a small dialog by filling boxes from back to front, with places given in a 140 by 204
 * grid from the sheet's corner.
 */
namespace Solitaire.Scenes.Themes;

/// <summary>An interface colour on a shop tile: a little dialog in it.</summary>
public sealed record ColorPreview(Color Color) : CardPicture
{
    private protected override void PaintSheet(Painter painter)
    {
        // Without the clip, the square-cornered fills would cover the card's rounded corners.
        painter.Clip(Sheet, CornerRadius);
        Fill(0, 0, 140, 204, 0, Palette.Paper);
        Fill(0, 0, 140, 76, 0, Color);
        // 34 + 72 + 34 = 140, so this bar is centred.
        Fill(34, 32, 72, 12, 6, Color.White);
        Fill(20, 98, 100, 9, 5, Palette.Line);
        Fill(34, 118, 72, 9, 5, Palette.Line);
        Fill(20, 150, 100, 32, 16, Color);

        void Fill(float x, float y, float width, float height, float radius, Color color) =>
            painter.FillBox(new Rect(Sheet.X + x, Sheet.Y + y, width, height), radius, color, color);
    }
}
