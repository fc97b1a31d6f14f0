/*
 * Serialises a player record to bytes in one forward pass. WriteGraph writes the header and the
 * library, then empties a queue: writing an object turns each reference in it into an id through
 * IdOf, which queues the target the first time it is met. References therefore often point forward
 * to objects that come later in the stream. Strings and enum values are the exception and are
 * written in place at each use. An instance holds the ids and class descriptions of a single
 * graph, so Write makes a new one for each record.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Text;

namespace Solitaire.Player.Saving;

/// <summary>Writes the player record as an [MS-NRBF] object graph: each object once, and by its id wherever it is used.</summary>
public sealed class SaveWriter
{
    private const int LibraryId = 1;

    private readonly BinaryWriter _output;
    /// <summary>
    /// Compared by reference, so that two objects with equal contents keep separate ids and an
    /// object shared by two members stays shared.
    /// </summary>
    private readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> _firstOfClass = [];
    private readonly Queue<object> _unwritten = new();
    /// <summary>
    /// Objects, strings and enum values draw on this one counter. It starts at the library's id, so
    /// the first object, the root, gets 2.
    /// </summary>
    private int _lastId = LibraryId;

    private SaveWriter(BinaryWriter output) => _output = output;

    public static byte[] Write(PlayerSaveData record)
    {
        using var stream = new MemoryStream();

        // Unlike the writer's default encoding, this one does not throw at half a surrogate pair in the player's name.
        using var output = new BinaryWriter(stream, Encoding.UTF8);
        new SaveWriter(output).WriteGraph(record);
        return stream.ToArray();
    }

    /// <summary>
    /// Null means that the type is not primitive. Enums are ruled out first because GetTypeCode
    /// reports their underlying type, which would pass an int enum off as Int32.
    /// </summary>
    private static Nrbf.PrimitiveType? PrimitiveTypeOf(Type type) => type.IsEnum ? null : Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => Nrbf.PrimitiveType.Boolean,
        TypeCode.Int32 => Nrbf.PrimitiveType.Int32,
        TypeCode.Int64 => Nrbf.PrimitiveType.Int64,
        TypeCode.DateTime => Nrbf.PrimitiveType.DateTime,
        _ => null,
    };

    /// <summary>
    /// The order counts: int[] has a kind of its own and must be caught before the last case, which
    /// declares what is left as a class of our library.
    /// </summary>
    private static Nrbf.BinaryType BinaryTypeOf(Type type) => type switch
    {
        _ when PrimitiveTypeOf(type) is not null => Nrbf.BinaryType.Primitive,
        _ when type == typeof(string) => Nrbf.BinaryType.String,
        _ when type == typeof(int[]) => Nrbf.BinaryType.PrimitiveArray,
        _ when SaveLayout.IsList(type) => Nrbf.BinaryType.SystemClass,
        _ => Nrbf.BinaryType.Class,
    };

    private void WriteGraph(PlayerSaveData root)
    {
        // IdOf does two jobs here: it gives the header the root's id and puts the root in the
        // queue, without which the loop below would have nothing to write.
        Begin(SerializationRecordType.SerializedStreamHeader, IdOf(root));
        _output.Write(Nrbf.NoHeaders);
        _output.Write(Nrbf.MajorVersion);
        _output.Write(Nrbf.MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        _output.Write(SaveLayout.Library);

        while (_unwritten.TryDequeue(out var next))
        {
            WriteObject(next, _objectIds[next]);
        }

        _output.Write((byte)SerializationRecordType.MessageEnd);
    }

    /// <summary>
    /// The id is stored before the object is written, so a cycle ends in a reference to a known id
    /// instead of endless queueing.
    /// </summary>
    private int IdOf(object value)
    {
        if (!_objectIds.TryGetValue(value, out var id))
        {
            _objectIds[value] = id = ++_lastId;
            _unwritten.Enqueue(value);
        }

        return id;
    }

    private void WriteObject(object value, int id)
    {
        switch (value)
        {
            // Arrays implement IList too, so this case has to stand before the list case.
            case Array array:
                WriteArray(array, id);
                break;
            case IList list:
                WriteList(list, id);
                break;
            default:
                WriteRecord(value, id);
                break;
        }
    }

    private void WriteArray(Array array, int id)
    {
        var itemType = array.GetType().GetElementType()!;
        // An int[] has a shorter record, without shape, rank or item kind. Both forms continue
        // with the type detail and then the items.
        if (array is int[])
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id);
            _output.Write(array.Length);
        }
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            _output.Write(Nrbf.SingleDimensionArray);
            _output.Write(array.Rank);
            _output.Write(array.Length);
            _output.Write((byte)BinaryTypeOf(itemType));
        }

        WriteTypeDetail(itemType);
        foreach (var item in array)
        {
            WriteValue(item);
        }
    }

    private void WriteList(IList list, int id)
    {
        const int changeCounter = 0;
        // A list is stored as its three members: the item array, the size and a change counter.
        // The array is cut to Count, so no spare capacity is saved, and being new it gets its own
        // id and place in the queue.
        var items = Array.CreateInstanceFromArrayType(SaveLayout.ItemsOf(list.GetType()), list.Count);
        list.CopyTo(items, 0);

        BeginClass(list.GetType(), id);
        WriteValue(items);
        WriteValue(list.Count);
        WriteValue(changeCounter);
    }

    private void WriteRecord(object record, int id)
    {
        BeginClass(record.GetType(), id);
        // Values carry no names, so they must come in the same order as the members that
        // BeginClass declared for this type.
        foreach (var field in SaveLayout.FieldsOf(record.GetType()))
        {
            WriteValue(field.GetValue(record));
        }
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                _output.Write((byte)SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                _output.Write(flag);
                break;
            case int number:
                _output.Write(number);
                break;
            case long number:
                _output.Write(number);
                break;
            case DateTime time:
                // Ticks and kind share one 64-bit value, with the kind shifted above the ticks, so
                // that reading back can tell UTC from local time.
                _output.Write(time.Ticks | ((long)time.Kind << Nrbf.DateTimeKindShift));
                break;
            case string text:
                // The id is used up but not remembered, so the same text in two members is written
                // twice.
                Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
                _output.Write(text);
                break;
            case Enum:
                // An object that nothing can refer to is written in place, under a negative id.
                WriteRecord(value, -++_lastId);
                break;
            default:
                Begin(SerializationRecordType.MemberReference, IdOf(value));
                break;
        }
    }

    /// <summary>The first object of a class describes its members; later ones point at that description.</summary>
    private void BeginClass(Type type, int id)
    {
        // The id recorded for a class is that of its first object, and it is negative where that
        // object was an enum value.
        if (_firstOfClass.TryGetValue(type, out var firstId))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            _output.Write(firstId);
            return;
        }

        _firstOfClass[type] = id;
        var isOurs = !SaveLayout.IsList(type);
        var recordType = isOurs
            ? SerializationRecordType.ClassWithMembersAndTypes
            : SerializationRecordType.SystemClassWithMembersAndTypes;
        Begin(recordType, id);
        _output.Write(SaveLayout.NameOf(type));
        WriteMemberList(SaveLayout.MembersOf(type));
        // Only classes of our own name a library; the record type chosen for lists has no field
        // for it.
        if (isOurs)
        {
            _output.Write(LibraryId);
        }
    }

    private void WriteMemberList(StoredMember[] members)
    {
        _output.Write(members.Length);
        // The format wants all names, then all kinds, then all details, so these three passes
        // cannot be merged into one loop.
        Array.ForEach(members, member => _output.Write(member.Name));
        Array.ForEach(members, member => _output.Write((byte)BinaryTypeOf(member.Type)));
        Array.ForEach(members, member => WriteTypeDetail(member.Type));
    }

    private void WriteTypeDetail(Type type)
    {
        switch (BinaryTypeOf(type))
        {
            case Nrbf.BinaryType.Primitive or Nrbf.BinaryType.PrimitiveArray:
                // An array gives its item type and a plain value its own: int[] and int both end
                // up as Int32. A string matches no case, as its kind needs no detail.
                _output.Write((byte)PrimitiveTypeOf(type.GetElementType() ?? type)!.Value);
                break;
            case Nrbf.BinaryType.SystemClass:
                _output.Write(SaveLayout.NameOf(type));
                break;
            case Nrbf.BinaryType.Class:
                _output.Write(SaveLayout.NameOf(type));
                _output.Write(LibraryId);
                break;
        }
    }

    private void Begin(SerializationRecordType recordType, int id)
    {
        _output.Write((byte)recordType);
        _output.Write(id);
    }
}
