using System.Reflection;

namespace Solitaire.Player.Saving;

/// <summary>
/// The layout of the save file, for reader and writer alike: the types it may hold and the names they go by. A record's
/// members are its fields in declared order, a property's being the storage field that the compiler names.
/// </summary>
internal static class SaveLayout
{
    public const string Library = "Solitaire, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private static readonly Dictionary<Type, string> Names = new()
    {
        [typeof(PlayerSaveData)] = "PlayerSaveData",
        [typeof(PlayerStats)] = "Tesk.PlayerStats",
        [typeof(PlayerSettings)] = "Tesk.PlayerSettings",
        [typeof(CurrentGameData)] = "Tesk.CurrentGameData",
        [typeof(GameState)] = "GameState",
        [typeof(ColumnSave)] = "ColumnSave",
        [typeof(CardSave)] = "CardSave",
        [typeof(StockSave)] = "StockSave",
        [typeof(FoundationSave)] = "FoundationSave",
        [typeof(Moves)] = "Moves",
        [typeof(CalendarMonth)] = "CalendarMonth",
        [typeof(CalendarDay)] = "CalendarDay",
        [typeof(BadgeStats)] = "BadgeStats",
        [typeof(BadgeStats.BadgeYear)] = "BadgeStats+BadgeYear",
        [typeof(BadgeStats.BadgeMonth)] = "BadgeStats+BadgeMonth",
        [typeof(GameType)] = "GameType",
        [typeof(GameMode)] = "GameMode",
        [typeof(Difficulty)] = "Difficulty",
        [typeof(Location)] = "Location",
        [typeof(ChallengeDayState)] = "ChallengeDayState",
        [typeof(BadgeType)] = "BadgeType",
        [typeof(LocalizationManager.LocalizationLanguage)] = "LocalizationManager+LocalizationLanguage",
    };

    private static readonly Dictionary<Type, FieldInfo[]> Fields = Names.Keys.ToDictionary(type => type, DeclaredFields);

    public static FieldInfo[] FieldsOf(Type record) => Fields[record];

    public static bool IsStoredAs(Type type, string name) => Names.GetValueOrDefault(type) == name;

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>The type of the array that holds a list's items.</summary>
    public static Type ItemsOf(Type list) => list.GenericTypeArguments[0].MakeArrayType();

    public static string NameOf(Type type)
    {
        if (IsList(type))
        {
            var item = type.GenericTypeArguments[0];
            var itemName = item == typeof(int) ? $"System.Int32, {SystemLibrary}" : $"{Names[item]}, {Library}";
            return $"System.Collections.Generic.List`1[[{itemName}]]";
        }

        return type.IsArray ? $"{Names[type.GetElementType()!]}[]" : Names[type];
    }

    /// <summary>The members of a record, an enum or a list.</summary>
    public static StoredMember[] MembersOf(Type type) => IsList(type)
        ? [new(Nrbf.ListItems, ItemsOf(type)), new(Nrbf.ListSize, typeof(int)), new(Nrbf.ListVersion, typeof(int))]
        : Array.ConvertAll(FieldsOf(type), field => new StoredMember(field.Name, field.FieldType));

    private static FieldInfo[] DeclaredFields(Type type)
    {
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        Array.Sort(fields, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        return fields;
    }
}
