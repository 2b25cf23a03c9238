/*
 * Drives the dock and base screens the way a player would and checks what they show. A test first
 * sets up the captain through the save data in Dos, then opens a scene by name, clicks widgets by
 * path, and compares captions, colors or the changed Dos values. After reads a value once after
 * each listed click, so an expected array is the history of that value. The last test differs: it
 * swaps ids in an open scene and redraws it, to measure every row of the data tables.
 */
namespace Drakmoor.Game.Tests;

public class DockTests : FleetTest
{
    /// <summary>
    /// A ship id, which is not the same as ShipType.Carrier, the ship type that the filter rows are
    /// keyed by.
    /// </summary>
    private const int Carrier = 3;

    [Fact]
    public void TheFiguresAddTheCaptainsBonusesToTheShips()
    {
        Own(Carrier);
        // The id is assigned inside the call, so the row used for the expected figures is the ship
        // the dock will show.
        var ship = PlayerData.Ship(Dos.ship_no = Carrier);
        // The pattern admits barriers from 11 to 49, and First throws if no generator has one.
        var generator = GeneratorData.Generators.First(row => row.Barrier is > 10 and < 50);
        // The inner assignment fits the generator and the outer one makes it owned. The bonuses
        // that follow run from 1 to 6 without a repeat, so a label that picked up its neighbor's
        // bonus would show a different number.
        Dos.generator_list[Dos.generator_no = generator.Id] = 1;
        (Dos.chip_list[Chip.MaxBarrier], Dos.chip_list[Chip.Hangar]) = (1, 2);
        (Dos.chip_list[Chip.FireResistance], Dos.chip_list[Chip.ShockResistance]) = (3, 4);
        (Dos.max_armor_plus, Dos.status_list[Job.BarrierRegeneration]) = (5, 6);
        // Expertise is kept per ship type, not per ship. The 650 set here must come back both as
        // the bracketed figure and as Lv3.
        Dos.ship_type_list[ship.ShipType] = 650;

        Player.Open("SpaceDock");

        Assert.Equal(
            [
                $"Barrier:{generator.Barrier}+1",
                $"Carrier‐based ships:{ship.CraftCount}+2",
                $"Anti-Fire:{ship.AntiFire}%+3%",
                $"Anti-Electro:{ship.AntiElectro}%+4%",
                $"Armor:{ship.Armor}+5",
                $"Barrier Recovery:{generator.Regeneration}+6",
                $"Fuel:{20 * ship.Length}",
                "Type:Ship carrier Lv3[Expertise:650]",
            ],
            Texts(
                "DockBarrier",
                "DockSubShip",
                "DockAntiHeat",
                "DockAntiElectro",
                "DockArmor",
                "DockBarrierRege",
                "DockFuel",
                "DockType"
            )
        );
        Assert.StartsWith($"Type feature:\n{PlayerData.Type(ship.ShipType).Skill} Lv3", Player.TextOf("Comment"));
    }

    /// <summary>
    /// The save still names a craft and holds two hangar chips, so the zeros and the refusal
    /// captions can come only from the ship's missing slots.
    /// </summary>
    [Fact]
    public void WhatTheShipHasNoSlotForIsNotShownAsFitted()
    {
        // All three must be missing at once, because the assertions read the main weapon,
        // generator and craft labels of the same ship.
        var bare = PlayerData.Ships.First(ship =>
            ship is { HasMainSlot: false, HasGeneratorSlot: false, HasHangar: false }
        );
        Own(Dos.ship_no = bare.Id);
        (Dos.subship_no, Dos.chip_list[Chip.Hangar]) = (ShipId.Workboat, 2);

        Player.Open("SpaceDock");

        Assert.All(Texts("DockMain", "DockGene", "DockSubShipName"), text => Assert.Equal("Unable to mount", text));
        Assert.Equal(["Barrier:0+0", "Carrier‐based ships:0+0"], Texts("DockBarrier", "DockSubShip"));
        // No expertise was entered for this ship's type, which reads as level 0.
        Assert.EndsWith(" Lv0", Player.TextOf("DockType"));
    }

    /// <summary>
    /// The captain has ships 0, 1 and 3 and starts on 0. Next therefore gives 1, 3 and 0, and
    /// Previous from 0 wraps to 3.
    /// </summary>
    [Fact]
    public void SteppingWrapsAndSkipsHiddenTypesWhichTheListStillOffers()
    {
        Own(Carrier);
        Player.Open("SpaceDock");
        Assert.Equal(
            [1, 3, 0, 3],
            After(() => Dos.ship_no, "NextButton", "NextButton", "NextButton", "PreviousButton")
        );

        // Filter rows are addressed by ship type. Clicking the carrier row switches that type off,
        // after which its button reads "Hide".
        Player.Clicks("ShipFList");
        Assert.Equal(
            ["Hide"],
            After(() => Player.TextOf($"[{ShipType.Carrier}]/Button"), $"[{ShipType.Carrier}]/Button")
        );
        Player.Clicks("CloseButton");
        // Ship 3 is still selected although its type is now hidden. The first step leaves it for
        // 0, and from then on only 0 and 1 take turns.
        Assert.Equal([0, 1, 0], After(() => Dos.ship_no, "NextButton", "NextButton", "NextButton"));

        // The list ignores the filter: ship 3 can be picked, counts as the third of three, and
        // picking it closes the panel.
        Player.Clicks("ListButton", "[3]/Button");
        Assert.Equal(Carrier, Dos.ship_no);
        Assert.Equal("3/3", Player.TextOf("DockShipNum"));
        Assert.False(Player.IsShown("infoPanel"));
    }

    /// <summary>
    /// One type is off at the start, so the first click must turn everything on rather than flip
    /// each type. The second click turns everything off.
    /// </summary>
    [Theory]
    [InlineData("SpaceDock")]
    [InlineData("SpaceBase")]
    public void TheAllTypesButtonSwitchesOnFirstAndThenAlternates(string scene)
    {
        Dos.ship_type_out_list[ShipType.Fighter] = 0;
        Player.Open(scene).Clicks("ShipFList");

        // Single throws unless all the switches hold the same value, so this also proves that no
        // type was left behind.
        var switches = After(() => Dos.ship_type_out_list.Distinct().Single(), "AllTypesButton", "AllTypesButton");

        Assert.Equal([1, 0], switches);
        Assert.Equal("Hide", Player.TextOf("[0]/Button"));
    }

    /// <summary>
    /// The two cases stand one gold below the price and exactly on it, which pins the comparison at
    /// the boundary.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void DevelopingTakesTheDiscountedPriceAndSaves(int goldToSpare, bool isBuilt)
    {
        var design = PlayerData.Ship(Dos.ship_no = ShipId.PrototypeFighter);
        // With 50 levels above the required one the price is half, hence the division by 2 in the
        // next line.
        Dos.dev_ship_list[design.Id] = design.DevelopmentLevel + 50;
        Dos.gold = design.DevelopmentGold / 2 + goldToSpare;

        Player.Open("SpaceDock").Clicks("DevButton");

        // Reads the stored save rather than Dos, so a purchase that was made but not saved would
        // fail. A built ship must have entered the ship, craft and escort lists together.
        var saved = Saved();
        Assert.Equal(isBuilt ? "Retrieved" : "Development", Player.TextOf("DevButton"));
        Assert.Equal(isBuilt, saved.gold == 0);
        Assert.All(
            [saved.ship_list, saved.subship_list, saved.consortship_list],
            owned => Assert.Equal(isBuilt, owned.ContainsKey(design.Id))
        );
    }

    [Fact]
    public void TheLoadTurnsRedOnlyBeyondTheCapacityEvenUnderAnOverlay()
    {
        var heavy = WeaponData.Main.MaxBy(weapon => weapon.Weight)!;
        Dos.main_weapon_list[Dos.main_weapon_no = heavy.Id] = 1;
        int load = FunctionScript.getWeight(Dos);
        // Makes the total capacity equal to the load: if the load were 500 and the ship carried
        // 300, the bonus would be 200. It must follow the fitting of the weapon, since getWeight
        // reads the load from Dos.
        Dos.status_list[Job.LoadCapacity] = load - PlayerData.Ship(Dos.ship_no).LoadCapacity;

        Player.Open("SpaceDock");
        Assert.Equal(
            ($"Load capacity:{load}/{load}", Colors.White),
            (Label("DockWeight").Text, Label("DockWeight").Color)
        );

        // Fitting the workboat adds its weight to a load already at the limit. The label belongs
        // to the dock beneath the overlay, so it must be redrawn while the overlay is still open.
        Player.Clicks("SubShipButton", "NextButton");
        Assert.Equal(Colors.Red, Label("DockWeight").Color);
        Assert.Equal(PlayerData.Ship(ShipId.Workboat).Name, Player.TextOf("DockSubShipName"));
    }

    /// <summary>
    /// The third click is the point: if closing left the overlay half open, the same button would
    /// need a second click to bring it back.
    /// </summary>
    [Theory]
    [InlineData("MainButton", "Equip")]
    [InlineData("GeneButton", "EquipGene")]
    [InlineData("SubShipButton", "EquipSubShip")]
    [InlineData("StatusButton", "Status")]
    [InlineData("HelpButton", "Help")]
    public void AClosedOverlayReopensWithOneClick(string button, string overlay)
    {
        Player.Open("SpaceDock");

        Assert.Equal([overlay, "SpaceDock", overlay], After(() => Player.Scene, button, "CloseButton", button));
    }

    /// <summary>The gallery sees only one ship and one item of each kind.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryShipAndItemFitsItsLabels(int language)
    {
        var player = Player.With(SaveKind.Late, language);
        var dos = player.DOS;
        // A set, so a text cut off again and again is reported once. The final comparison joins
        // the entries, so a failure prints each label and its text.
        HashSet<string> cutOff = [];

        Check(PlayerData.Ships, "SpaceBase", [], id => dos.consortship_no = id);
        Check(PlayerData.Ships, "SpaceDock", [], id => dos.ship_no = id);
        // The check before this leaves ship_no on the last row of the table. The item checks need
        // one fixed ship, as a ship without a slot shows no item name there.
        dos.ship_no = ShipId.PrototypeBattleship;
        Check(PlayerData.Ships, "SpaceDock", ["SubShipButton"], id => dos.subship_no = id);
        Check(GeneratorData.Generators, "SpaceDock", ["GeneButton"], id => dos.generator_no = id);
        Check(WeaponData.Main, "SpaceDock", ["MainButton"], id => dos.main_weapon_no = id);
        Check(WeaponData.Sub, "SpaceDock", ["SubButton"], id => dos.sub_weapon_no = id);
        Check(WeaponData.Barrage, "SpaceDock", ["BarrageButton"], id => dos.barrage_weapon_no = id);
        Assert.Equal("", string.Join('\n', cutOff));

        // Opens the scene once and then redraws it for each row, instead of opening it again for
        // each id.
        void Check(IEnumerable<TableRow> rows, string scene, string[] clicks, Action<int> pick)
        {
            player.Open(scene).Clicks(clicks);
            // With an overlay open there is more than one canvas, and each has a screen to redraw.
            // The list is taken after the clicks so that it includes the overlay.
            var screens = player.Widgets("Canvas").Select(root => root.Owner.Get<PickerScreen>()).ToList();
            foreach (var row in rows)
            {
                pick(row.Id);
                screens.ForEach(screen => screen.dataRewrite());
                var labels = player.Widgets().OfType<Label>();
                cutOff.UnionWith(
                    labels.Where(label => label.Layout.IsCutOff).Select(label => $"{label.Owner}: {label.Text}")
                );
            }
        }
    }
}
