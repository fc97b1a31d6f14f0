namespace Solitaire.Services.Analytics;

public sealed partial class AnalyticsController
{
    /// <summary>What happened to a game.</summary>
    public enum GameState
    {
        Start,
        Continue,
        Win,
        Leave,
        Lost,
    }

    /// <summary>Why a game was left.</summary>
    public enum FailState
    {
        none,
        restart,
        new_game,
        main_menu,
    }

    /// <summary>What gold was spent on. The names are sent as they stand.</summary>
    public enum ItemTypes
    {
        none,
        bet,
        background,
        dynamic_bg,
        card_design,
        ui_color,
        card_back,
    }

    /// <summary>What was spent. The names are sent as they stand.</summary>
    public enum CurrencyUsed
    {
        none,
        gold,
    }

    /// <summary>The parameters of an event: names and values in parallel lists.</summary>
    public sealed record CustomParams(List<string> EventParams, List<object> ParamValueStrings)
    {
        public CustomParams()
            : this([], [])
        {
        }

        public CustomParams With(string name, object value)
        {
            EventParams.Add(name);
            ParamValueStrings.Add(value);
            return this;
        }
    }

    private sealed record CustomEventParams(
        string EventName, string EventParam, string ParamValueString, double ParamValueDouble, int ParamValueInt);

    private sealed record CustomEventCustomParams(string EventName, CustomParams? CustomParams);

    private sealed record MoneySpendEventParams(
        int ParamCount, ItemTypes ItemBought, CurrencyUsed CurrencyName, double CurrencyValue);
}
