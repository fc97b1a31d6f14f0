namespace Solitaire.Player.Themes;

/// <summary>How the faces of a pack look. Positions and scales are in world units from the card's centre.</summary>
public sealed class CardDesign
{
    /// <summary>The ink of the value, by <see cref="CardColor"/>.</summary>
    public required IReadOnlyList<Color> CardColors { get; init; }

    public required Picture CardBackground { get; init; }

    /// <summary>The suit pictures, by <see cref="CardType"/>.</summary>
    public required IReadOnlyList<Picture> CardIcons { get; init; }

    public required Vector2 CardMainIconPosition { get; init; }

    public required Vector2 CardMainIconScale { get; init; }

    public required bool HasFaceIcons { get; init; }

    // The figures of each suit: king, queen, jack.
    public required IReadOnlyList<Picture> FaceIconsSpades { get; init; }

    public required IReadOnlyList<Picture> FaceIconsClubs { get; init; }

    public required IReadOnlyList<Picture> FaceIconsHearts { get; init; }

    public required IReadOnlyList<Picture> FaceIconsDiamonds { get; init; }

    public required Vector2 FaceIconPosition { get; init; }

    public required Vector2 FaceIconScale { get; init; }

    public required FontFamily CardFont { get; init; }

    public required bool isBold { get; init; }

    public Picture GetFaceIcon(CardType cardType, int cardValue)
    {
        var figures = cardType switch
        {
            CardType.Spades => FaceIconsSpades,
            CardType.Clubs => FaceIconsClubs,
            CardType.Hearts => FaceIconsHearts,
            _ => FaceIconsDiamonds,
        };
        return figures[CardIdentity.King - cardValue];
    }

    /// <summary>The picture of a jack, queen or king; null where the face shows its suit instead.</summary>
    public Picture? FigureOf(CardType suit, int value) => HasFigure(value) ? GetFaceIcon(suit, value) : null;

    public (Vector2 Position, Vector2 Scale) LargeIconPlaceOf(int value) =>
        HasFigure(value) ? (FaceIconPosition, FaceIconScale) : (CardMainIconPosition, CardMainIconScale);

    /// <summary>A face to show away from the table.</summary>
    public CardFace FaceOf(CardType suit, int value) => new()
    {
        Text = CardIdentity.ValueText(value),
        Ink = CardColors[(int)CardIdentity.ColorOf(suit)],
        Font = CardFont,
        FontStyle = isBold ? FontStyle.Bold : FontStyle.Normal,
        Background = CardBackground,
        SmallIcon = CardIcons[(int)suit],
        LargeIcon = FigureOf(suit, value) ?? CardIcons[(int)suit],
        LargeIconPosition = LargeIconPlaceOf(value).Position,
        LargeIconScale = LargeIconPlaceOf(value).Scale,
    };

    private bool HasFigure(int value) => HasFaceIcons && value >= CardIdentity.Jack;
}
