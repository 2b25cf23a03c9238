/*
 * Spoils a store of preferences at random, for trying how the game copes with bad saves. Damage
 * picks the entries and either removes them, changes their kind or hands them to DamageValue,
 * which finds out the kind and writes an odd value of that same kind. Serialized collections are
 * decoded first, then either garbled as bytes or tampered with as data. All choices come from the
 * Random passed in, so a seeded one repeats its draws.
 */
namespace Drakmoor.Pilot;

public static partial class SampleSaves
{
    private static readonly int[] OddNumbers = [int.MinValue, -1_000, -2, -1, 0, 1, 7, 38, 371, 99_999, int.MaxValue];
    private static readonly float[] OddFloats = [float.NaN, float.PositiveInfinity, -3f, 0f, 1.3f, 1e30f];
    private static readonly string[] OddTexts = ["", ",", "x", "1,2", "3,,x,-4,99999999999", "5,4,3,2,1,0,-1,-2,-3,-4"];

    /// <summary>Spoils some of a store's entries as a bad disk, another version or a hand with an editor might.</summary>
    public static void Damage(Preferences store, Random random)
    {
        // Between 0.05 and 0.55, drawn once per call, so some stores are barely touched and others
        // lose about half.
        double share = 0.05 + random.NextDouble() / 2;
        // ToList fixes the selection before the loop starts to remove and rewrite entries.
        foreach (string key in store.Keys.Where(_ => random.NextDouble() < share).ToList())
        {
            // Three draws in ten remove the entry or may change its kind; the other seven keep the
            // kind.
            switch (random.Next(10))
            {
                case 0:
                    store.Remove(key);
                    break;
                case 1:
                    store.SetBool(key, true);
                    break;
                case 2:
                    store.SetString(key, random.Pick(OddTexts));
                    break;
                default:
                    DamageValue(store, key, random);
                    break;
            }
        }
    }

    /// <summary>Keeps the entry's kind, which shows in that it is read whatever the fallback.</summary>
    private static void DamageValue(Preferences store, string key, Random random)
    {
        // An entry of another kind would return the fallbacks, 0 and 1, which differ. A text that
        // holds no collection passes through every branch and stays as it is.
        if (store.GetInt(key, 0) == store.GetInt(key, 1))
            store.SetInt(key, random.Pick(OddNumbers));
        else if (store.GetLong(key, 0) == store.GetLong(key, 1))
            store.SetLong(key, random.NextInt64(long.MinValue, long.MaxValue));
        else if (store.GetFloat(key, 0) == store.GetFloat(key, 1))
            store.SetFloat(key, random.Pick(OddFloats));
        else if (Collection(store.GetString(key)) is { } collection)
            store.SetString(key, random.Next(3) == 0 ? Garbled(collection, random) : Tampered(collection, random));
    }

    /// <summary>Null for a plain text, and for a collection that is past reading already.</summary>
    private static object? Collection(string text)
    {
        try
        {
            return DataObjectScript.Deserialize<object>(text);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>With a few bytes overwritten, and perhaps cut short.</summary>
    private static string Garbled(object collection, Random random)
    {
        byte[] bytes = Convert.FromBase64String(DataObjectScript.Serialize(collection));
        // One to four overwrites among the first 200 bytes; an index may come up twice.
        for (int count = random.Next(1, 5); count > 0; count--)
            bytes[random.Next(200)] = (byte)random.Next(256);
        // One time in four only a prefix is kept, from no bytes at all to all but the last.
        return Convert.ToBase64String(random.Next(4) == 0 ? bytes[..random.Next(bytes.Length)] : bytes);
    }

    /// <summary>Well-formed, but with entries missing and with ids and values that the game would never write.</summary>
    private static string Tampered(object collection, Random random)
    {
        // The last arm is a cast, so a collection of any fifth type throws.
        return DataObjectScript.Serialize(
            collection switch
            {
                OrderedDictionary<int, int> numbers => Map(numbers, OddNumbers),
                OrderedDictionary<int, string> texts => Map(texts, OddTexts),
                List<int> numbers => List(numbers, OddNumbers),
                _ => List((List<string>)collection, OddTexts),
            }
        );

        OrderedDictionary<int, T> Map<T>(OrderedDictionary<int, T> map, T[] oddValues)
        {
            // Each entry stays with a chance of three in four, and each survivor then keeps its
            // value with the same chance. Up to three odd ids follow, which may overwrite one
            // another.
            map.KeepOnly(_ => random.Next(4) > 0);
            map.Rewrite((_, value) => random.Next(4) > 0 ? value : random.Pick(oddValues));
            for (int count = random.Next(4); count > 0; count--)
                map[random.Pick(OddNumbers)] = random.Pick(oddValues);
            return map;
        }

        // The odd value goes in front and shifts the rest by one. At least one old item is lost:
        // of five, zero to four remain.
        List<T> List<T>(List<T> list, T[] oddValues) => [random.Pick(oddValues), .. list.Take(random.Next(list.Count))];
    }

    private static T Pick<T>(this Random random, T[] choices) => choices[random.Next(choices.Length)];
}
