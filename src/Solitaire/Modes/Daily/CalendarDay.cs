namespace Solitaire.Modes.Daily;

/// <summary>A stored day of the daily challenge: its deal, and the player's best results on it.</summary>
public sealed class CalendarDay(ChallengeDayState initalState, int dayIndex, CalendarMonth month)
{
    /// <summary>The score, moves and time of a day that has not been won.</summary>
    public const int NoResult = -1;

    public ChallengeDayState State = initalState;
    public int Score = NoResult;
    public int Move = NoResult;
    public int Time = NoResult;
    public int[] Deck = new int[Constants.CARD_COUNT];

    /// <summary><see cref="Deck"/> holds the day's deal.</summary>
    public bool GameAlreadySet;
    public int DayIndex = dayIndex;

    public CalendarMonth Month { get; } = month;
    public Difficulty DeckDifficulty { get; private set; }

    public bool HasSolved => State == ChallengeDayState.Completed;

    /// <summary>The day and its month, in the order and the form that the language gives a date.</summary>
    public string GetName(TextType textType = TextType.NORMAL) =>
        LocalizationManager.Format($"Month_Numbered_{Month.MonthIndex}", DayIndex + 1, textType);

    public void SetChallenge(int[] deck, Difficulty deckDifficulty)
    {
        deck.CopyTo(Deck, 0);
        DeckDifficulty = deckDifficulty;
        GameAlreadySet = true;
    }
}
