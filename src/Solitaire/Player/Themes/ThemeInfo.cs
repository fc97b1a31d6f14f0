namespace Solitaire.Player.Themes;

/// <summary>One theme of the catalogue. Which of the optional parts it has depends on its kind.</summary>
/// <param name="Type">Its kind.</param>
/// <param name="Id">Its number within that kind, as the player record stores it.</param>
/// <param name="UnlockLevel">The player level from which it can be bought, or <see cref="ComingSoon"/>.</param>
/// <param name="Price">Its price in gold.</param>
/// <param name="ShopIcon">The picture on its tile in the shop.</param>
public sealed record ThemeInfo(ThemeType Type, int Id, int UnlockLevel, int Price, Picture ShopIcon)
{
    public const int ComingSoon = -1;

    /// <summary>The static background or the card back.</summary>
    public Picture? InGameSprite { get; init; }

    public CardDesign? CardDesignInfo { get; init; }

    /// <summary>Builds the live background.</summary>
    public Func<Node>? AdditionalEffects { get; init; }

    public Color ThemeColor { get; init; }
}
