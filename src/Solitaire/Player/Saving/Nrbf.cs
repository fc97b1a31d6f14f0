namespace Solitaire.Player.Saving;

/// <summary>The codes of the [MS-NRBF] object-graph format that the save file uses.</summary>
internal static class Nrbf
{
    public const int MajorVersion = 1;
    public const int MinorVersion = 0;
    public const int NoHeaders = -1;
    public const byte SingleDimensionArray = 0;

    /// <summary>A date-time's kind is held in the two bits above its ticks.</summary>
    public const int DateTimeKindShift = 62;

    public const string EnumValue = "value__";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";

    /// <summary>How a class record declares the type of a member.</summary>
    public enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    /// <summary>The values that are stored in line.</summary>
    public enum PrimitiveType : byte
    {
        Boolean = 1,
        Int32 = 8,
        Int64 = 9,
        DateTime = 13,
    }
}
