/*
 * Covers how DataObjectScript turns lists and maps into stored text and back. One test writes a
 * collection, inspects its Base64 bytes and reads it again; the other two put damaged or oversized
 * data in the store and expect the load to give an empty collection and log one line. Most damaged
 * samples start from a real serialised map, so that they fail at one particular point.
 */
using System.Formats.Nrbf;

namespace Drakmoor.Game.Tests;

public sealed class SavedCollectionTests : StateTest
{
    /// <summary>
    /// Record type 0, then four little-endian integers: root id 1, header id -1, major version 1
    /// and minor version 0.
    /// </summary>
    private const string Header = "00" + "01000000" + "FFFFFFFF" + "01000000" + "00000000";

    /// <summary>
    /// The cut at 120 characters leaves 90 bytes, whole Base64 that ends amid the records. The
    /// letter keys are integers whose four bytes spell AAAA and BBBB, so the edit gives two entries
    /// the same key.
    /// </summary>
    public static TheoryData<string> NotAMapOfNumbers =>
        [
            "",
            "not Base64!",
            Convert.ToBase64String(new byte[256]),
            DataObjectScript.Serialize(new List<int> { 1 }),
            DataObjectScript.Serialize(Map((1, "text"))),
            DataObjectScript.Serialize(Map((1, 2)))[..120],
            Edited(Map((1, 2)), "IdMap"u8, "Other"u8),
            Edited(Map((0x41414141, 1), (0x42424242, 2)), "BBBB"u8, "AAAA"u8),
            // One value for two keys: the values array (id 4) claims one, and the second, 11, reads as the end record.
            Edited(Map((1, 11), (2, 11)), [15, 4, 0, 0, 0, 2], [15, 4, 0, 0, 0, 1]),
        ];

    [Fact]
    public void EachKindIsStoredAsRecordsPaddedWithZerosAndReadBackInOrder()
    {
        Check(Map<int>(), 256);
        Check(Map((9, -1), (-1, int.MaxValue), (3, 0)), 256);
        Check(Map((5, "1,2"), (2, ""), (4, "決戦🚀")), 256);
        Check(new List<string> { "same", "same", new('x', 300) }, 512);
        Check(Enumerable.Range(0, 200).ToList(), 1024);

        static void Check<T>(T collection, int length)
            where T : notnull
        {
            string text = DataObjectScript.Serialize(collection);
            byte[] bytes = Convert.FromBase64String(text);
            // Records may be followed by zeros alone, hence the last byte other than zero has to
            // be the end record.
            Assert.True(NrbfDecoder.StartsWithPayloadHeader(bytes));
            Assert.Equal(length, bytes.Length);
            Assert.Equal((byte)SerializationRecordType.MessageEnd, bytes.Last(each => each != 0));
            Assert.Equal(Text(collection), Text(DataObjectScript.Deserialize<T>(text)));
        }
    }

    [Theory]
    [MemberData(nameof(NotAMapOfNumbers))]
    public void AnythingElseIsLoggedAndReadAsEmpty(string stored)
    {
        Store.SetString("SHIPLIST1", stored);

        Assert.Empty(DataObjectScript.LoadDict<int>("SHIPLIST1"));
        Assert.Equal(["LoadDectErrorkey:SHIPLIST1"], Logged);
        Assert.Equal(stored, Store.GetString("SHIPLIST1"));
    }

    [Theory]
    [InlineData("11" + "01000000" + "00000010" + "0E" + "00000010" + "0B")] // 268 million texts, all null
    [InlineData("0F" + "01000000" + "00000010" + "08" + "0B")] // 268 million numbers, none there
    public void AClaimedLengthAllocatesNothing(string records)
    {
        // The length bytes 00000010 are little-endian for 0x10000000.
        Store.SetString("NAMES0", Convert.ToBase64String(Convert.FromHexString(Header + records)));
        long before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Empty(DataObjectScript.LoadList<string>("NAMES0"));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
        Assert.Single(Logged);
    }

    /// <summary>
    /// Overwrites the first match in place, so both spans need the same length to leave the bytes
    /// after them intact. A pattern that isn't found gives index -1, and the slice throws.
    /// </summary>
    private static string Edited(object collection, ReadOnlySpan<byte> old, ReadOnlySpan<byte> replacement)
    {
        byte[] bytes = Convert.FromBase64String(DataObjectScript.Serialize(collection));
        replacement.CopyTo(bytes.AsSpan(bytes.AsSpan().IndexOf(old)));
        return Convert.ToBase64String(bytes);
    }
}
