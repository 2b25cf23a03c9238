using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Drakmoor.Game;

/// <summary>
/// Reads what <see cref="CollectionWriter"/> writes, and nothing else: no type named in the data is ever created.
/// </summary>
internal static class CollectionReader
{
    public static object Read(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        return NrbfDecoder.Decode(stream) switch
        {
            SZArrayRecord<int> numbers => Elements(numbers).ToList(),
            SZArrayRecord<string> texts => Elements(texts).ToList(),
            ClassRecord { TypeName.FullName: CollectionWriter.MapClass } map => ReadMap(map),
            _ => throw NotACollection(),
        };

        object ReadMap(ClassRecord map) =>
            (map.GetArrayRecord(CollectionWriter.KeysMember), map.GetArrayRecord(CollectionWriter.ValuesMember)) switch
            {
                (SZArrayRecord<int> keys, SZArrayRecord<int> numbers) => Pair(Elements(keys), Elements(numbers)),
                (SZArrayRecord<int> keys, SZArrayRecord<string> texts) => Pair(Elements(keys), Elements(texts)),
                _ => throw NotACollection(),
            };

        // A few bytes can claim billions of nulls, but every real element takes at least a byte.
        T[] Elements<T>(SZArrayRecord<T> array) =>
            array.Length <= bytes.Length ? (T[])array.GetArray(typeof(T[]), allowNulls: false) : throw NotACollection();
    }

    private static OrderedDictionary<int, T> Pair<T>(int[] keys, T[] values) =>
        keys.Length == values.Length ? new(keys.Zip(values, KeyValuePair.Create)) : throw NotACollection();

    private static SerializationException NotACollection() => new("The data is not a saved list or map.");
}
