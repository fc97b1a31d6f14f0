/*
 * Turns what happens in the game into analytics events. Each public method packs its arguments
 * into a record and gives it to Submit, which sends it at once or holds it until the client is
 * ready; the Send overload for that record then builds the parameters. Sending happens inside the
 * controller's lock, so events take their numbers in the order in which they go out.
 */
namespace Solitaire.Services.Analytics;

public sealed partial class AnalyticsController
{
    public const string ORDER_ID_EVENT_PARAM_NAME = "event_pseudo_id";

    /// <summary>
    /// The two maximum values mean "not given", which leaves zero and negative numbers free to be
    /// sent. A caller that passes exactly the maximum sends no value.
    /// </summary>
    private const double NoDouble = double.MaxValue;
    private const int NoInt = int.MaxValue;

    /// <summary>Sends an event with at most one parameter: the first of the three values that is given.</summary>
    public void SendCustomEvent(
        string eventName,
        string eventParam = "",
        string paramValueString = "",
        double paramValueDouble = NoDouble,
        int paramValueInt = NoInt) =>
        Submit(_customEventsToSend, new(eventName, eventParam, paramValueString, paramValueDouble, paramValueInt), Send);

    public void SendCustomEventParam(string eventName, CustomParams? customParams) =>
        Submit(_customEventsWithCustomParamsToSend, new(eventName, customParams), Send);

    /// <summary>Reports what happened to the current game, with its mode, draw rule and difficulty as they are now.</summary>
    public void SendGameEvent(GameState state, FailState failReason = FailState.none)
    {
        // Leaving without a reason is not reported.
        if (state == GameState.Leave && failReason == FailState.none)
        {
            return;
        }

        var game = DataManager.Record.CurrentGame;
        // Leave with new_game is sent as game_leave_new_game, and Win as game_win. The reason is
        // ignored for states other than Leave.
        SendCustomEventParam(
            state == GameState.Leave ? $"game_leave_{failReason}" : $"game_{LowerCase(state)}",
            new CustomParams()
                .With("game_mode", LowerCase(game.CurrentGameMode))
                .With("game_type", LowerCase(game.CurrentGameType))
                .With("difficulty", LowerCase(game.CurrentDifficulty)));
    }

    public void SendMoneySpendEvent(int paramCount, ItemTypes itemBought, CurrencyUsed currencyName, double currencyValue) =>
        Submit(_moneySpendEventsToSend, new(paramCount, itemBought, currencyName, currencyValue), Send);

    /// <summary>
    /// Invariant casing keeps the names the same in every system language; Turkish rules, for
    /// example, would turn "I" into a dotless letter.
    /// </summary>
    private static string LowerCase(Enum value) => value.ToString().ToLowerInvariant();

    /// <summary>
    /// Brings values to the three types that the client takes: an int widens to long, and an enum
    /// goes out as its name.
    /// </summary>
    private static object ToParameterValue(object value) => value switch
    {
        double => value,
        int number => (long)number,
        _ => value.ToString() ?? "",
    };

    private void Send(CustomEventParams call)
    {
        // The order decides when several values are given: text, then double, then int. Empty text
        // counts as not given, so a call with only paramValueInt 3 sends 3.
        object? value = call switch
        {
            { ParamValueString.Length: > 0 } => call.ParamValueString,
            { ParamValueDouble: not NoDouble } => call.ParamValueDouble,
            { ParamValueInt: not NoInt } => call.ParamValueInt,
            _ => null,
        };
        SendNumbered(call.EventName, value is null ? new CustomParams() : new CustomParams().With(call.EventParam, value));
    }

    private void Send(CustomEventCustomParams call)
    {
        // An event without a parameter object goes out bare and uses up no number, unlike one
        // whose object is empty.
        if (call.CustomParams is null)
        {
            analytics.LogEvent(call.EventName, []);
        }
        else
        {
            SendNumbered(call.EventName, call.CustomParams);
        }
    }

    private void Send(MoneySpendEventParams call)
    {
        var parameters = new CustomParams();
        AddIf(call.ItemBought != ItemTypes.none, "item_name", call.ItemBought);
        AddIf(call.CurrencyName != CurrencyUsed.none, "virtual_currency_name", call.CurrencyName);
        AddIf(call.CurrencyValue is not NoDouble, "value", call.CurrencyValue);
        SendNumbered("spend_virtual_currency", parameters);

        void AddIf(bool isGiven, string name, object value)
        {
            // Only zero matters in the count: it drops all three parameters, and any other number
            // lets through those that are given.
            if (isGiven && call.ParamCount != 0)
            {
                parameters.With(name, value);
            }
        }
    }

    /// <summary>
    /// Submit fills _data before it sends or queues a call, so it is set by now. The number is
    /// taken before LogEvent runs, so a call that fails there still uses one up.
    /// </summary>
    private void SendNumbered(string eventName, CustomParams parameters) => analytics.LogEvent(
        eventName,
        [
            .. parameters.EventParams.Zip(parameters.ParamValueStrings.Select(ToParameterValue), KeyValuePair.Create),
            new(ORDER_ID_EVENT_PARAM_NAME, (long)_data!.PlayerData.GetAndIncreaseEventOrderId()),
        ]);
}
