namespace Solitaire.Table;

/// <summary>The game-wide fixed numbers. Times are in seconds, prizes and stakes in gold.</summary>
public static class Constants
{
    public const int BASE_SCORE_TIMER = 12000;
    public const int BASE_SCORE_MOVES = 1000;

    public const float CARD_ANIM_NORMAL = 0.15f;
    public const float CARD_ANIM_UNDO = 0.2f;
    public const float CARD_ANIM_AUTO_COMPLETE = 0.5f;
    public const float CARD_ANIM_FLIP_NORMAL = 0.1f;
    public const float CARD_ANIM_FLIP_UNDO = 0.075f;
    public const float CARD_ANIM_QUICK_PLAY = 0.25f;

    public const int CARD_COUNT = 52;
    public const int SUIT_SIZE = 13;
    public const int COLUMN_COUNT = 7;
    public const int FOUNDATION_COUNT = 4;
    public const int STOCK_CARD_COUNT = 24;
    public const int CLOSED_CARD_COUNT = 21;

    public const int HIGHSCORE_PRIZE = 500;
    public const int TOURNAMENT_BET_0 = 50;
    public const int TOURNAMENT_BET_1 = 250;
    public const int TOURNAMENT_BET_2 = 1000;
    public const float TOURNAMENT_PRIZE_MULTIPLIER_0 = 1.5f;
    public const float TOURNAMENT_PRIZE_MULTIPLIER_1 = 2.5f;
    public const float TOURNAMENT_PRIZE_MULTIPLIER_2 = 4f;
    public const int DUEL_BET_0 = 50;
    public const int DUEL_BET_1 = 250;
    public const int DUEL_BET_2 = 1000;
    public const int WINNING_DRAW_1_REWARD = 25;
    public const int WINNING_DRAW_3_REWARD = 40;
    public const int RANDOM_DRAW_1_REWARD = 25;
    public const int RANDOM_DRAW_3_REWARD = 40;
    public const int DAILY_DRAW_1_REWARD = 35;
    public const int DAILY_DRAW_3_REWARD = 50;
    public const int PER_DAY_BONUS = 100;
    public const int OLD_USER_BONUS = 100000;

    public const int SPLASH_SCENE_INDEX = 0;
    public const int MENU_SCENE_INDEX = 1;
    public const int GAME_SCENE_INDEX = 2;

    /// <summary>Crowns in one month that earn the bronze badge.</summary>
    public const int DAILY_CHALLENGE_BRONZE = 7;

    /// <summary>Crowns in one month that earn the silver badge.</summary>
    public const int DAILY_CHALLENGE_SILVER = 18;

    /// <summary>World units that a touch may travel along either axis and still be a tap.</summary>
    public const float TAP_POS_THRESHOLD = 0.1f;

    public const float END_ANIM_FADE_WAITER = 1.2f;
    public const float CARD_END_ANIM_FADE_OUT = 0.5f;
    public const float NEXT_FADE_WAITER = 0.02f;
    public const int LOOP_COUNT = 3;

    public const int MAGIC_WAND_ADS_REWARD_IN_GAME = 2;
    public const int MAGIC_WAND_INITIAL_COUNT = 2;

    /// <summary>Wands of the first, third and fifth daily reward.</summary>
    public static readonly IReadOnlyList<int> MAGIC_WAND_DAILY = [1, 2, 3];
}
