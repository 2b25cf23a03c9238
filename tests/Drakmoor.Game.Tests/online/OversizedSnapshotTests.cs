/*
 * Pushes far too many preset slots and ships through a snapshot and back into the same game, then
 * checks that the state, the save file and the lists on screen stay within the game's limits. A
 * test inflates State, and Snapshot turns it into JSON that Restore reads back as a server's reply
 * would be. The game saves into a temporary folder of its own, so the size of the real file can be
 * measured.
 */
namespace Drakmoor.Game.Tests;

/// <summary>Snapshots that a broken or hostile server may hand back, far larger than any that play makes.</summary>
public sealed class OversizedSnapshotTests : LanguageTest
{
    private const int Slots = 1_000;

    private readonly string home = Directory.CreateTempSubdirectory().FullName;

    private readonly Player player;

    public OversizedSnapshotTests() => player = Player.With(SaveKind.Late, platform: Platform.InFolder(home));

    private DataObjectScript State => player.DOS;

    private long SaveSize => new FileInfo(Path.Combine(home, "save.json")).Length;

    private int[] Rows => [.. player.Widgets("Row").Select(row => row.Owner.Get<ListRow>().Id)];

    [Fact]
    public void AThousandPresetSlotsAreCutBackAndTheSaveStaysTheSizeOfALateOne()
    {
        long late = SaveSize;
        // Copied before the padding, because Presets hands out the live stores and the loop below
        // writes into them.
        var played = Presets().Select(store => store.ToArray()).ToArray();
        foreach (var store in Presets())
        {
            for (int slot = store.Count; slot < Slots; slot++)
                store[slot] = "";
        }

        Restore(Snapshot());
        State.Save();

        // Compared with the file as it was before the padding; 4096 bytes are allowed for what the
        // restore itself changes.
        Assert.InRange(SaveSize, 0, late + 4096);
        Assert.All(Presets().Zip(played), store => Assert.Equal(store.Second, store.First.Take(store.Second.Length)));
        Assert.All(Presets(), store => Assert.Equal(PresetStore.MostSlots, store.Count));
        foreach (string scene in (string[])["SpaceDock", "SpaceBase"])
        {
            player.Open(scene).Clicks("DockSet");
            Assert.Equal(Enumerable.Range(0, PresetStore.MostSlots), Rows);
        }
    }

    [Fact]
    public void AStoreThatIsLongAnywayListsNoMoreThanAStoreKeeps()
    {
        // Written straight into State with no restore to cut it back, so here the list on screen
        // has to stop by itself.
        for (int slot = 0; slot < Slots; slot++)
            State.equip_set_list1[slot] = "0,0,-1,0,0,-1";

        player.Open("SpaceDock").Clicks("DockSet", "[39]/Button2");

        Assert.Equal((PresetStore.MostSlots, "Empty"), (Rows.Length, player.TextOf("[39]/Text2")));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 6)]
    [InlineData(21, 22)]
    public void EveryShipAtTwentyTwoLeavesTheFirstDeployedUpToTheRanksLimit(int rank, int limit)
    {
        State.class_id = rank;
        foreach (var ship in PlayerData.Ships)
            State.consortship_list[ship.Id] = 22;
        // Places follow the order of the list's keys, which decides who is served first and must
        // survive the restore.
        var order = State.consortship_list.Keys.ToArray();

        Restore(Snapshot());

        // Each ship gets what the 22s before it leave of the limit. With a limit of 6 the first
        // gets 6, and the second 6 - 22, which is clamped to 0.
        int[] firstServed = [.. order.Select((_, place) => Math.Clamp(limit - 22 * place, 0, 22))];
        Assert.Equal(order, State.consortship_list.Keys);
        Assert.Equal(firstServed, State.consortship_list.Values);
        player.Open("SpaceBase");
        Assert.Equal($"{NameData.DOCK_ALLNUM}{limit}/{limit}", player.TextOf("ShipNum"));
    }

    /// <summary>
    /// Read from State at each call, so a check made after Restore looks at the stores that State
    /// holds by then.
    /// </summary>
    private OrderedDictionary<int, string>[] Presets() =>
        [State.equip_set_list1, State.ship_set_list1, State.ship_set_list2, State.chip_set_list1];

    private static string Snapshot()
    {
        var snapshot = new CloudDataScript();
        snapshot.dataSet();
        return snapshot.ToJson();
    }

    private void Restore(string json) => CloudDataScript.FromReply(json)!.setDOSfromCloud(State);
}
