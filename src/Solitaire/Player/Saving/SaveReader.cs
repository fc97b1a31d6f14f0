/*
 * Builds the player record by walking the decoded graph alongside the types expected of it.
 * ReadValue picks ReadRecord, ReadArray or ReadList by expected type, and these call it again for
 * what they contain. One instance serves one read and carries the objects built so far, the item
 * total and the depth. A mismatch yields null and reading goes on, while a broken limit ends it
 * with an exception.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Solitaire.Player.Saving;

/// <summary>
/// Reads the player record from an [MS-NRBF] object graph. What is created follows from the record's own fields, never from a
/// name in the file. Members are matched by name; one that is missing, or of another type, keeps 0, false or null.
/// </summary>
public sealed class SaveReader
{
    private const int MaxDepth = 16;

    /// <summary>The items of all arrays together: a few bytes of the format can stand for billions of nulls.</summary>
    private const long MaxItems = 1_000_000;

    /// <summary>
    /// Keyed by record id, so two references to one stored object give one object here too.
    /// </summary>
    private readonly Dictionary<SerializationRecordId, object> _objects = [];
    private long _items;
    private int _depth;

    private SaveReader()
    {
    }

    /// <exception cref="InvalidDataException">The bytes are damaged, or hold something else.</exception>
    public static PlayerSaveData Read(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(bytes));
            return new SaveReader().ReadValue(root, typeof(PlayerSaveData)) as PlayerSaveData
                ?? throw new InvalidDataException("The save file holds no player record.");
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder has no one exception for bad input.
            throw new InvalidDataException("The save file cannot be decoded.", error);
        }
    }

    private static object? MemberOf(ClassRecord record, string name) => record.HasMember(name) ? record.GetRawValue(name) : null;

    private object? ReadValue(object? stored, Type type)
    {
        if (stored is not SerializationRecord record)
        {
            // No conversion is tried: a long stored for an int field gives null, and the field
            // stays 0.
            return type.IsInstanceOfType(stored) ? stored : null;
        }

        // Looked up before the depth is raised, so a reference back to a known object ends here
        // instead of recursing.
        if (_objects.TryGetValue(record.Id, out var known))
        {
            return type.IsInstanceOfType(known) ? known : null;
        }

        // The root counts as 1, and a list takes two levels, one for itself and one for its items
        // array.
        if (++_depth > MaxDepth)
        {
            throw new InvalidDataException("The save file is nested too deeply.");
        }

        var value = record switch
        {
            ArrayRecord array when type.IsArray => ReadArray(array, type),
            ClassRecord list when SaveLayout.IsList(type) => ReadList(list, type),
            ClassRecord members when SaveLayout.IsStoredAs(type, members.TypeName.FullName) => ReadRecord(members, type),
            _ => null,
        };
        _depth--;
        return value;
    }

    private object? ReadRecord(ClassRecord stored, Type type)
    {
        if (type.IsEnum)
        {
            // Only an int is accepted, and a number that names no member of the enum still passes.
            return MemberOf(stored, Nrbf.EnumValue) is int number ? Enum.ToObject(type, number) : null;
        }

        // No constructor or initializer runs, so absent fields hold 0 or null, not the type's
        // defaults. It is registered before its fields are read so that they can refer back to it.
        var record = _objects[stored.Id] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in SaveLayout.FieldsOf(type))
        {
            if (ReadValue(MemberOf(stored, field.Name), field.FieldType) is { } value)
            {
                field.SetValue(record, value);
            }
        }

        return record;
    }

    private object? ReadArray(ArrayRecord stored, Type type)
    {
        // Counted before GetArray allocates anything, since a few bytes can claim a huge length.
        Count(stored.Lengths[0]);
        if (stored is SZArrayRecord<int> numbers && type == typeof(int[]))
        {
            return _objects[stored.Id] = numbers.GetArray();
        }

        if (stored is not SZArrayRecord<SerializationRecord> records || type == typeof(int[]))
        {
            return null;
        }

        var items = records.GetArray();
        var array = Array.CreateInstanceFromArrayType(type, items.Length);
        _objects[stored.Id] = array;
        for (var i = 0; i < items.Length; i++)
        {
            // An unreadable item becomes null, or 0 in an enum array, so the others keep their
            // places.
            array.SetValue(ReadValue(items[i], type.GetElementType()!), i);
        }

        return array;
    }

    private object? ReadList(ClassRecord stored, Type type)
    {
        // The items array may be longer than the list: size 3 over an array of 4 takes the first
        // three. A size outside 0 to the array's length rejects the list.
        if (MemberOf(stored, Nrbf.ListSize) is not int size
            || ReadValue(MemberOf(stored, Nrbf.ListItems), SaveLayout.ItemsOf(type)) is not Array items
            || size < 0 || size > items.Length)
        {
            return null;
        }

        Count(size);
        var list = (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < size; i++)
        {
            list.Add(items.GetValue(i));
        }

        return _objects[stored.Id] = list;
    }

    private void Count(int items)
    {
        // The total is a long, so adding int lengths cannot wrap round below the limit.
        _items += items;
        if (_items > MaxItems)
        {
            throw new InvalidDataException("The save file holds too many items.");
        }
    }
}
