/*
 * Checks the save format from both sides: which keys and values Save puts in the store, and what
 * Load makes of them. SaveTable.Entries ties each stored name to one field, and most keys end in
 * the slot's digit, so that games share one store without mixing. Loaded builds a state for a
 * slot, and Snapshot and Changed compare whole states field by field. A new World on the same
 * folder stands for a restart, because it has to read from disk.
 */
namespace Drakmoor.Game.Tests;

public sealed class SaveTests : StateTest
{
    [Fact]
    public void AnUnusedSlotIsANewGameAndNothingIsWrittenOrLogged()
    {
        Assert.Equal(
            (300, 10, -1, 1, -1),
            (Dos.gold, Dos.population, Dos.max_area, Dos.rank_level, Dos.max_rank_level)
        );
        Assert.Equal((0, -1, 1, 0L), (Dos.ship_no, Dos.subship_no, Dos.consortship_no, Dos.exp2));
        Assert.Equal("[0, 1] [1, 1]", Text(Dos.ship_list));
        Assert.Equal("[-1, 1] [0, 1]", Text(Dos.barrage_weapon_list));
        Assert.Equal(Enumerable.Repeat(1, 36), Dos.weapon_type_out_list);
        Assert.Equal(["SET01", "SET20"], [Dos.chip_set_list_name[0], Dos.chip_set_list_name[^1]]);
        // Loading must not write: an unused slot leaves no keys behind and logs no repair.
        Assert.Empty(Store.Keys);
        Assert.Empty(Logged);
    }

    [Fact]
    public void LateGamesSurviveARestartEachInItsOwnSlot()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        _ = new World(Platform.InFolder(folder), seed: 1);
        List<Dictionary<string, string>> saved = [];
        for (int slot = 0; slot < 3; slot++)
        {
            var dos = Loaded(slot);
            SampleSaves.Late(dos);
            dos.gold += slot;
            dos.user_password = $"open sesame {slot}";
            // Removing and adding again moves an entry to the end, and there it must stay.
            dos.main_weapon_list.Remove(slot);
            dos.main_weapon_list.Add(slot, 5);
            dos.Save();
            saved.Add(Snapshot(dos));
        }

        // From here on the states come from the files, not from the memory of the World that wrote
        // them.
        _ = new World(Platform.InFolder(folder), seed: 1);

        for (int slot = 0; slot < 3; slot++)
            Assert.Equal(["isFirst"], Changed(saved[slot], Loaded(slot)));
        // No file may hold the password as readable text.
        Assert.All(Directory.GetFiles(folder), file => Assert.DoesNotContain("sesame", File.ReadAllText(file)));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void EveryEntryHasAKeyAndAFieldOfItsOwn()
    {
        // The query is lazy, so the checks inside run when the fields are counted below. Single
        // fails if an entry touches no field or more than one.
        var fields = SaveTable.Entries.Select(entry =>
        {
            // Reading from an empty store overwrites the entry's field, whatever it held.
            var dos = Marked();
            var before = Snapshot(dos);
            entry.Read(dos, "absent");
            return Assert.Single(Changed(before, dos));
        });

        // With 119 distinct fields for 119 entries, no two entries write to the same field.
        Assert.Equal(119, fields.Distinct().Count());
        Assert.Equal(119, SaveTable.Entries.DistinctBy(entry => entry.Name).Count());

        // Each field needs a value other than the one an absent key yields, or its overwriting
        // would not show. 77 serves numbers, text and flags alike, since converting it to bool
        // gives true.
        static DataObjectScript Marked()
        {
            var dos = new DataObjectScript();
            foreach (var field in Fields)
            {
                object? mark = field.GetValue(dos) switch
                {
                    IConvertible => Convert.ChangeType(77, field.FieldType),
                    OrderedDictionary<int, string> => Map((7, "7")),
                    List<string> => Starting.PresetNames(),
                    List<int> => Starting.TypeFilter(),
                    var other => other,
                };
                field.SetValue(dos, mark);
            }
            return dos;
        }
    }

    [Fact]
    public void KeysCarryTheSlotDigitUnlessAllSlotsShareThem()
    {
        var dos = new DataObjectScript
        {
            user_number = 2,
            user_password = "secret",
            gold = -5,
            resource = int.MaxValue,
            armor = 12,
            BGM = 0.25f,
        };
        dos.Save();

        Assert.Equal(118, Store.Keys.Count);
        Assert.Equal(["BGM", "MUTE", "SE", "VOICE"], Store.Keys.Where(key => !key.EndsWith('2')).Order());
        // Out-of-range amounts are corrected on the way into the store: -5 becomes 0 and
        // int.MaxValue becomes 999,999,999. The default of 1 for GOLD2 tells a stored 0 from a
        // missing key. Armor is stored as AROMR, and changing that spelling would orphan existing
        // saves.
        Assert.Equal(
            (0, 999_999_999, 12),
            (Store.GetInt("GOLD2", 1), Store.GetInt("RESOURCE2"), Store.GetInt("AROMR2"))
        );
        // Slot 2 saved this volume and slot 0 reads it, because sound settings are shared.
        Assert.Equal(0.25f, Loaded(0).BGM);
        // All the keys go out in a single flush.
        Assert.Equal(1, Store.FlushCount);
    }

    [Fact]
    public void DeveloperModeOpensEveryAreaAndMarksTheStoreForGood()
    {
        Dos.isDEBUG = true;
        Dos.game_speed = BattleSpeeds.DeveloperOnly;
        Dos.Save();
        Dos.Load();
        Assert.Equal((99, 4f), (Dos.max_area, Dos.game_speed));

        new DataObjectScript { user_number = 1 }.Save();

        // The mark is shared by the slots, and a save from a state without developer mode does not
        // clear it.
        Assert.True(Loaded(1).isDEBUGUsed);
        // The developer-only speed does not survive a load without developer mode and falls back
        // to 1.
        Assert.Equal(1f, Loaded(0).game_speed);
    }

    [Theory]
    [InlineData(Language.Chinese, Language.Chinese)]
    [InlineData(7, 7)]
    public void TheLanguageIsKeptApartFromTheSave(int chosen, int expected)
    {
        Dos.LANGUAGE = chosen;
        Dos.SystemSave();
        var next = Loaded(0);
        next.SystemLoad();

        // SystemSave writes this one key and nothing of the game, so choosing a language does not
        // make an unused slot look used.
        Assert.Equal(["LANGUAGE0"], Store.Keys);
        Assert.Equal(expected, next.LANGUAGE);
    }
}
