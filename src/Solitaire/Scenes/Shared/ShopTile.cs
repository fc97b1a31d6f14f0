/*
 * Builds one shop tile in layers: the preview at the top, and a panel each for a theme that is
 * locked, in use, usable or for sale. Build makes the views first, then the ThemeItem that
 * receives them, and then points the two buttons at the item's methods. The other methods each
 * build one layer, a piece that layers share, or the entry animation.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Shared;

/// <summary>The template of a tile in the theme shop: a preview over a pill that tells how things stand.</summary>
internal static class ShopTile
{
    private const float TileHeight = 404;
    /// <summary>
    /// The preview starts at 20 and ends at 304; the pill starts at 404 - 16 - 72 = 316, which
    /// leaves a gap of 12.
    /// </summary>
    private const float PreviewHeight = 284;
    private const float Rim = 16;
    private const float PillHeight = 72;
    private const float RevealTime = 0.1f;
    /// <summary>
    /// At 60 frames a second, tiles start one frame apart: tile 6 begins after 0.1 seconds, just as
    /// tile 0 finishes. The index is read when the entry animation runs, not while the tile is
    /// being built.
    /// </summary>
    private const float RevealStep = 1 / 60f;

    private static TextStyle PillStyle => Styles.Strong.OfSize(32);

    public static ThemeItem Build()
    {
        // One factor for both sides keeps the card's proportions and makes the height come out at
        // 284.
        var size = CardPicture.WorldSize * (PreviewHeight / CardPicture.WorldSize.Y);
        var preview = new Image(null).Sized(size.X, size.Y).Aligned(y: Alignment.Start).Spaced(top: Rim + 4);
        var liveMark = Pill(Icon("sparkles", 38)).Sized(58).Aligned(Alignment.End, Alignment.Start).Spaced(top: 12, right: 12);
        var lockedText = Value(PillStyle.OfSize(Styles.SmallestSize).In(Palette.QuietInk));
        var price = Value(PillStyle.OfSize(36).In(Palette.GoldInk));
        var (locked, inUse, use, buy) = (Locked(lockedText), InUse(), Use(), Buy(price));
        var item = new ThemeItem(
            lockedPanel: locked,
            activePanel: inUse,
            canUsePanel: use,
            purchasePanel: buy,
            dynamicBgIcon: liveMark,
            lockedText: lockedText,
            priceText: price,
            itemIcon: preview);
        // Use and Buy were made with a null action because the item did not exist yet.
        use.OnClick(item.OnUsePressed);
        buy.OnClick(item.OnPurchasePressed);
        var tile = new Box(Palette.Inset, PanelRadius).High(TileHeight);
        return tile.Containing(preview.Containing(liveMark), locked, inUse, use, buy).With(Reveal(tile, preview)).Attach(item);
    }

    /// <summary>The previews appear one after another, so that no frame has to paint a whole page of them.</summary>
    private static Animator Reveal(Node tile, Image preview) =>
        new Animator().Entry(() => preview.Faded(0).FadeTo(1, RevealTime).Delayed(tile.SiblingIndex * RevealStep));

    /// <summary>
    /// The space below the lock is 404 - 284 - 32 = 88, just the 72 of the pill and the 16 of the
    /// rim under it.
    /// </summary>
    private static Element Locked(Label text) => Overlay(
        Icon("lock", 84, Palette.GoldLight).Spaced(bottom: TileHeight - PreviewHeight - (2 * Rim)),
        Footer(text));

    private static Element InUse() => Overlay(
        new Box(Color.Clear, PanelRadius) { Outline = 6 }.Themed(),
        Footer(new Box(Color.Clear, Corners.Pill).Themed().Padded(14, 0).Containing(
            Row(8, Icon("check", 32), Text("Theme_In_Use", PillStyle.InWhite())))));

    /// <summary>An owned theme is chosen by a press anywhere on its tile.</summary>
    private static Button Use() => Pressable(
        "Theme_Use", null, Footer(Outlined(Palette.Paper, Edge(Color.Clear).Themed(), Text("Theme_Use", PillStyle).Themed())));

    /// <summary>Only a press on the price spends gold.</summary>
    private static Button Buy(Label price) =>
        Pressable("Theme_Buy", null, Footer(Outlined(Palette.GoldWash, Edge(Palette.Gold), price)))
            .High(PillHeight + (2 * Rim))
            .Aligned(y: Alignment.End);

    private static Box Outlined(Color color, Box edge, Label caption) =>
        new Box(color, Corners.Pill).Containing(edge, caption.Padded(14, 0));

    private static Box Edge(Color color) => new(color, Corners.Pill) { Outline = 4 };

    private static Element Footer(Element content) => content.High(PillHeight).Aligned(y: Alignment.End).Spaced(Rim, 0, Rim, Rim);
}
