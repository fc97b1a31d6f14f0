using System.Globalization;

namespace Solitaire.UI;

/// <summary>How gold and times are written, in every language alike.</summary>
public static class StringHelper
{
    /// <summary>What follows an amount to show the coin beside it.</summary>
    public const string Coin = " <sprite=0>";

    private const int SecondsPerMinute = 60;

    private static readonly NumberFormatInfo GoldFormat = NumberFormatInfo.ReadOnly(new() { NumberGroupSeparator = "." });

    /// <summary>1234567 is "1.234.567".</summary>
    public static string FormatGold(long goldAmount) => goldAmount.ToString("n0", GoldFormat);

    /// <summary>A balance or a price: the grouped number and the coin.</summary>
    public static string FormatGoldWithCoin(long goldAmount) => FormatGold(goldAmount) + Coin;

    /// <summary>A stake or a prize: the plain number and the coin.</summary>
    public static string FormatPrize(int goldAmount) => $"{goldAmount}{Coin}";

    /// <summary>65 is "1:05", and the minutes go on past the hour.</summary>
    public static string FormatTimeText(int totalSeconds) =>
        $"{totalSeconds / SecondsPerMinute}:{totalSeconds % SecondsPerMinute:00}";
}
