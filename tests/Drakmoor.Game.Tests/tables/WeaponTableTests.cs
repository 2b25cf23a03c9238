/*
 * Checks the rows of the weapon tables against each other: ids, costs, development links,
 * follow-ups, lookups and names. Most tests run over WeaponData.All, which holds main, sub and
 * barrage weapons together, told apart by Kind. Chain walks from row to row, back to the root for
 * development and forward to the end for follow-ups. The name test switches the static language,
 * so it also sets Japanese again.
 */
using static Drakmoor.Game.WeaponKind;

namespace Drakmoor.Game.Tests;

public class WeaponTableTests
{
    [Theory]
    [InlineData(Main, 198, 38, 121, 85)]
    [InlineData(Sub, 130, 30, 70, 70)]
    [InlineData(Barrage, 72, WeaponId.None, 26, 20)]
    public void ATableKeepsItsIdsAndItsMix(int kind, int lastId, int unusedId, int energyWeapons, int withoutSource)
    {
        var weapons = WeaponData.All.Where(weapon => weapon.Kind == kind).ToList();

        // Both sequences must agree in order, so a missing, repeated or misplaced id fails: main
        // runs from 0 to 198 without 38, which makes 198 rows.
        Assert.Equal(Enumerable.Range(0, lastId + 1).Except([unusedId]), weapons.Select(weapon => weapon.Id));
        Assert.Equal(energyWeapons, weapons.Count(weapon => weapon.IsEnergy));
        Assert.Equal(withoutSource, weapons.Count(weapon => weapon.Source == null));
    }

    [Fact]
    public void AWeaponPaysEitherBarrierOrRoundsEnoughForAVolley() =>
        Assert.All(
            WeaponData.All,
            weapon => Assert.True(weapon.IsEnergy ? weapon.Ammunition == 0 : weapon.Ammunition >= weapon.ShotsPerVolley)
        );

    [Fact]
    public void DevelopmentWithinASlotIsAStepUp() =>
        Assert.All(
            WeaponData.All.Where(weapon => weapon.SourceKind == weapon.Kind),
            product =>
            {
                // The value is there only because the filter above keeps weapons whose source is
                // in their own slot.
                var source = WeaponData.Weapon(product.Source!.Value);
                Assert.True(DamagePerSecond(product) > DamagePerSecond(source), "damage");
                Assert.True(product.Weight > source.Weight, "weight");
                // A starting weapon's price is that of swapping it for another starting weapon.
                Assert.True(product.Price > source.Price || source.Id == WeaponId.Starting, "price");
                Assert.True(product.SourceLevel >= 1, "level");
            }
        );

    [Fact]
    public void EveryDevelopmentLineBeginsWithAFindOrAStartingWeapon()
    {
        // Main 0 itself comes from barrage 0, so the walk is stopped there; otherwise its line
        // would run on into that of barrage 0.
        var roots = WeaponData.All.Select(weapon =>
            Chain(weapon, step => step.Key == new WeaponKey(Main, WeaponId.Starting) ? null : step.Source)[^1].Key
        );

        // A tree's count includes its root, since a weapon without a source is a chain of one.
        var largestTrees = roots.CountBy(root => root).OrderByDescending(tree => tree.Value).Take(3);

        Assert.Equal([new(new(Main, 4), 50), new(new(Main, 0), 48), new(new(Sub, 0), 28)], largestTrees);
    }

    [Fact]
    public void EveryFollowUpChainEnds()
    {
        // The query is lazy: Chain, with its check for loops, runs when the chains are counted
        // below. A count above 1 means that the weapon has a follow-up.
        var chains = WeaponData.All.Select(weapon => Chain(weapon, step => step.FollowUp));

        Assert.Equal(37, chains.Count(chain => chain.Count > 1));
        Assert.Equal(new WeaponKey(Main, 90), WeaponData.Weapon(Main, 163).FollowUp);
    }

    [Theory]
    [InlineData(Main, 0, "1")] // not main 0 itself, which comes from barrage 0
    [InlineData(Sub, 9, "11")] // not sub 4, which comes from main 9
    [InlineData(Barrage, 0, "1")]
    [InlineData(Main, 170, null)] // its only product is a sub weapon
    [InlineData(Main, WeaponId.None, null)]
    [InlineData(3, 5, null)]
    public void TheProductOfAWeaponIsOfItsOwnKind(int kind, int id, string? product) =>
        Assert.Equal(product, WeaponData.getDevWeaponData(kind, id)[0]);

    [Fact]
    public void WeaponsAreFoundByIdAndNotByPosition()
    {
        // Main has no id 38, so weapon 39 stands at index 38, and a lookup by position would
        // return "40" here.
        Assert.Equal("39", WeaponData.getWeaponDataMain(39)[0]);
        Assert.All(WeaponData.getWeaponDataMain(38), Assert.Null);
        Assert.Equal(WeaponType.None, WeaponData.getWeaponDataSubType(30));
        Assert.Equal(WeaponType.GatlingGun, WeaponData.getWeaponDataSubType(130));
    }

    [Fact]
    public void TheSortedListRunsByTypeAndThenById()
    {
        var ids = WeaponData.getWeaponDataSortList(Sub).Select(row => row![0]).ToList();

        // Type outranks id, which is why 123 comes before 0.
        Assert.Equal(["123", "0", "1", "2", "3"], ids[..5]);
        // Four rows from index 126 make 130 in all, which is ids 0 to 130 without 30.
        Assert.Equal(["118", "119", "120", "121"], ids[126..]);
        Assert.Equal(new string[99][], WeaponData.getWeaponDataSortList(3));
    }

    [Theory]
    [InlineData(Language.Japanese, 15, "メガバルカン9")]
    [InlineData(Language.English, 46, "Mega Valkan 9")]
    [InlineData(Language.Chinese, 25, "超级巴尔干9")]
    public void NamesFollowTheLanguageAndTellWeaponsApart(int language, int longest, string vulcan)
    {
        NameDataSet.Switch(language);
        // The list is filled at once, because a lazy query would read the names after the return
        // to Japanese.
        var names = WeaponData.All.Select(weapon => weapon.Name).ToList();
        string? nameCell = WeaponData.getWeaponDataBarrage(67)[2];
        // Comes before the assertions, so that a failing one does not leave another language to
        // later tests.
        NameDataSet.setJap();

        Assert.Equal(vulcan, nameCell);
        Assert.Distinct(names);
        Assert.All(names, name => Assert.InRange(name.Length, 2, longest));
        Assert.All(names, name => Assert.Equal(name.Trim(), name));
    }

    /// <summary>
    /// Counts the whole volley, so a product may have less power than its source if it fires more
    /// shots or reloads faster.
    /// </summary>
    private static float DamagePerSecond(WeaponRow weapon) => weapon.Power * weapon.ShotsPerVolley / weapon.ReloadTime;

    /// <summary>Follows links to their end, failing on a missing weapon or a loop.</summary>
    private static List<WeaponRow> Chain(WeaponRow first, Func<WeaponRow, WeaponKey?> link)
    {
        List<WeaponRow> chain = [first];
        while (link(chain[^1]) is { } key)
        {
            // Must come before the add: in a loop the same key would return and the walk would not
            // end.
            Assert.DoesNotContain(chain, weapon => weapon.Key == key);
            chain.Add(WeaponData.Weapon(key));
        }
        return chain;
    }
}
