using System.Formats.Nrbf;
using System.Text;

namespace Drakmoor.Game;

/// <summary>
/// Writes a saved collection in the [MS-NRBF] record format. A list is one array; a map is an object that holds an
/// array of keys and an array of values.
/// </summary>
internal sealed class CollectionWriter(BinaryWriter output)
{
    public const string MapClass = "IdMap";
    public const string KeysMember = "keys";
    public const string ValuesMember = "values";
    private const string Library = "Drakmoor";

    // The format's codes for the types of members and elements.
    private const byte StringArrayType = 6;
    private const byte PrimitiveArrayType = 7;
    private const byte Int32Type = 8;

    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int KeysId = 3;
    private const int ValuesId = 4;
    private int nextStringId = 5;

    /// <summary>The records, followed by zeros up to the capacity that the stream grew to (256 at least).</summary>
    public static byte[] Write(object collection)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream, Encoding.UTF8);
        new CollectionWriter(output).WriteMessage(collection);
        return stream.GetBuffer();
    }

    private void WriteMessage(object collection)
    {
        const int NoHeaders = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;
        Record(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        switch (collection)
        {
            case List<int> numbers:
                WriteArray(RootId, numbers);
                break;
            case List<string> texts:
                WriteArray(RootId, texts);
                break;
            case OrderedDictionary<int, int> numbers:
                WriteMapUpToValues(numbers.Keys, valuesType: [PrimitiveArrayType, Int32Type]);
                WriteArray(ValuesId, numbers.Values);
                break;
            case OrderedDictionary<int, string> texts:
                WriteMapUpToValues(texts.Keys, valuesType: [StringArrayType]);
                WriteArray(ValuesId, texts.Values);
                break;
            default:
                throw new ArgumentException($"A {collection.GetType()} cannot be saved.", nameof(collection));
        }
        Record(SerializationRecordType.MessageEnd);
    }

    private void WriteMapUpToValues(IReadOnlyCollection<int> keys, ReadOnlySpan<byte> valuesType)
    {
        const int MemberCount = 2;
        Record(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(Library);

        Record(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        output.Write(MapClass);
        output.Write(MemberCount);
        output.Write(KeysMember);
        output.Write(ValuesMember);
        // Both members' type codes come first, then the element type of each that is a primitive array.
        output.Write([PrimitiveArrayType, valuesType[0], Int32Type, .. valuesType[1..]]);
        output.Write(LibraryId);

        Record(SerializationRecordType.MemberReference, KeysId);
        Record(SerializationRecordType.MemberReference, ValuesId);
        WriteArray(KeysId, keys);
    }

    private void WriteArray(int id, IReadOnlyCollection<int> numbers)
    {
        Record(SerializationRecordType.ArraySinglePrimitive, id, numbers.Count);
        output.Write(Int32Type);
        foreach (int number in numbers)
            output.Write(number);
    }

    private void WriteArray(int id, IReadOnlyCollection<string> texts)
    {
        Record(SerializationRecordType.ArraySingleString, id, texts.Count);
        foreach (string text in texts)
        {
            Record(SerializationRecordType.BinaryObjectString, nextStringId++);
            output.Write(text);
        }
    }

    private void Record(SerializationRecordType type, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)type);
        foreach (int field in fields)
            output.Write(field);
    }
}
