/*
 * Builds the table: columns, foundations, stock and the controllers that work on them, several of
 * which it leaves in references for the builders that run later. World units have y pointing up,
 * whereas the stock's button lies on a canvas measured in pixels with y pointing down, and
 * OverStock converts between the two. BuildCard is passed on as a factory, so the table can make
 * its own cards, and EndAnimations uses it too.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Game;

/// <summary>The piles and their controllers, in world units. Every pile is placed for a right-handed player.</summary>
internal static class CardTable
{
    private const float PileSpacing = 1.5f;
    /// <summary>
    /// Column i stands at -4.5 + 1.5 i, so column 2 is at -1.5. Foundations use the same formula
    /// and line up above the columns of the same index.
    /// </summary>
    private const float LeftmostX = -4.5f;
    private const float UpperRowY = 6.6f;
    private const float ColumnsY = 4;
    private const float FanStep = 0.5f;
    private const float MarkSize = 0.84f;
    /// <summary>
    /// Both the canvas and OverStock use this scale. If they differed, the button would no longer
    /// cover the stock.
    /// </summary>
    private const float PixelsPerUnit = 101.05f;

    private static readonly Vector2 StockPosition = new(-LeftmostX, UpperRowY);
    /// <summary>
    /// Measured from the stock, to which the waste belongs: 4.5 - 2.58 puts it at x 1.92.
    /// </summary>
    private static readonly Vector2 WasteOffsetRight = new(-2.58f, 0);
    private static readonly Vector2 WasteOffsetLeft = new(1.65f, 0);
    private static readonly Vector2 FaceUpOffset = new(0, -0.7f);
    private static readonly Vector2 FaceDownOffset = new(0, -0.2f);

    /// <summary>Half of it lies below the edge of the screen.</summary>
    private static readonly Vector2 BottomStripSize = new(20, 4.8f);

    public static Node Build(References references, out MainController table, out Element stockBlocker)
    {
        Column[] columns = [.. Enumerable.Range(0, Constants.COLUMN_COUNT).Select(BuildColumn)];
        Foundation[] foundations = [.. Enumerable.Range(0, Constants.FOUNDATION_COUNT).Select(BuildFoundation)];
        var stock = BuildStock();
        // The blocker comes after the button, so that it lies on top and takes the touches while
        // it is shown.
        var worldCanvas = new Canvas(LayoutSize, Layers.Table) { PixelsPerUnit = PixelsPerUnit }
            .Containing(stock.NewCardButton, stockBlocker = stock.NewCardButtonBlocker);

        references.StockCont = stock.Deck.Attach(new StockController(stock));
        // The button is made without an action, because the controller that handles it needs the
        // finished StockParts, button included.
        stock.NewCardButton.OnClick(references.StockCont.GetNewCard);
        table = new MainController(columns, foundations, worldCanvas, BuildCard, SuitBurst.Build);
        return new Node("Table")
            .With(
                references.StateCont = new StateController(),
                references.UndoCont = new UndoController(),
                references.TapCont = new TapController(),
                references.DeckCont = new DeckController(new WinningDecks()),
                table,
                new BuriedCards(table))
            .Containing(columns.Concat<Pile>(foundations).Select(pile => pile.Node))
            .Containing(stock.Deck, worldCanvas, BottomStrip());
    }

    public static Card BuildCard()
    {
        var front = new Sprite(null, CardPicture.WorldSize);
        var back = new Sprite(null, CardPicture.WorldSize);
        // The pictures sit on a body inside the card's node, and the collider on the node itself,
        // so moving the body alone leaves the touch area where it is. Neither side has a picture
        // yet.
        var body = new Node("Body").Containing(front, back);
        var visuals = new CardVisuals(body, front, back, CardFace.TextHeight);
        var collider = CardSizedCollider(TableTags.Card);
        return new Node().Containing(body).With(visuals, collider).Attach(new Card(visuals, collider));
    }

    private static Column BuildColumn(int index)
    {
        var collider = CardSizedCollider(TableTags.Column);
        return Slot($"Column {index}").At(LeftmostX + (index * PileSpacing), ColumnsY)
            .With(collider)
            .Attach(new Column(index, collider, FaceUpOffset, FaceDownOffset));
    }

    private static Foundation BuildFoundation(int index)
    {
        var collider = CardSizedCollider(TableTags.Foundation);
        return Slot($"Foundation {index}").At(LeftmostX + (index * PileSpacing), UpperRowY)
            .Containing(Mark(new AceMark(), opacity: 0.22f))
            .With(collider)
            .Attach(new Foundation(index, collider));
    }

    private static StockParts BuildStock()
    {
        var wastePlace = new Node("Waste").At(WasteOffsetRight);
        var recycleIcon = Mark(Art.Icon("recycle"), opacity: 0.6f);
        return new StockParts(
            Deck: Slot("Deck").At(StockPosition).Containing(wastePlace, recycleIcon),
            NewCardPlace: wastePlace,
            RecycleIcon: recycleIcon,
            NewCardButton: OverStock(Pressable("Stock", onClick: null)),
            NewCardButtonBlocker: OverStock(new Element().Blocking().Hidden()),
            CardPlaceRight: WasteOffsetRight,
            CardPlaceLeft: WasteOffsetLeft,
            CardPositionOffset: FanStep);
    }

    private static T OverStock<T>(T element)
        where T : Element
    {
        var size = CardPicture.WorldSize * PixelsPerUnit;
        // The stock at (4.5, 6.6) comes to about (455, -667) in pixels.
        return element.Sized(size.X, size.Y).At(StockPosition * new Vector2(PixelsPerUnit, -PixelsPerUnit));
    }

    private static Node BottomStrip() => new Node("Bottom strip")
        .With(new BoxCollider(BottomStripSize, TableTags.BottomButtonHandler) { Order = Layers.Table }, new ViewBottomAnchor());

    private static Sprite Slot(string name) =>
        new(Art.Load("Art/Table/slot.svg"), CardPicture.CardSize) { Name = name, SortingOrder = Layers.Table };

    private static Sprite Mark(Picture picture, float opacity) =>
        new(picture, new Vector2(MarkSize)) { Alpha = opacity, SortingOrder = Layers.Table };

    private static BoxCollider CardSizedCollider(string tag) => new(CardPicture.CardSize, tag, TableTags.PlayingCardsLayer);

    /// <summary>The letter on an empty foundation.</summary>
    private sealed record AceMark : Picture
    {
        /// <summary>
        /// Painted on a square of 100, which Mark scales to 0.84 units, so the numbers below are
        /// hundredths of the mark's side.
        /// </summary>
        public override Vector2 Size => new(100);

        public override void Paint(Painter painter) => painter.DrawText(
            CardIdentity.ValueText(CardIdentity.Ace), Styles.Title.InWhite().OfSize(100), start: new Vector2(12, 85), Size.X);
    }
}
