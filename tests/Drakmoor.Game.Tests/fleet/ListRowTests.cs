namespace Drakmoor.Game.Tests;

public sealed class ListRowTests : FleetTest
{
    public static TheoryData<string, string[]> Lists =>
        new()
        {
            { "SpaceDock", ["ShipFList"] },
            { "SpaceBase", ["ShipFList"] },
            { "SpaceDock", ["MainButton", "EquipFList"] },
            { "SpaceBase", ["ListButton"] },
            { "SpaceDock", ["DockSet"] },
            { "SpaceBase", ["DockSet"] },
            { "EarthHome", ["ChipSetButton"] },
        };

    /// <summary>
    /// Hidden types, escorts with none deployed and empty presets offer what they cannot do now with a plain edge, not
    /// with a grey caption.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lists))]
    public void EveryRowButtonIsBlackWithAWhiteCaptionWhetherItsActionIsAvailableOrNot(string scene, string[] clicks)
    {
        Own(ShipId.PrototypeFighter);
        Dos.ship_type_out_list[ShipType.Fighter] = TypeSwitch.Off;
        Dos.weapon_type_out_list[WeaponData.Weapon(WeaponKind.Main, Dos.main_weapon_no).Type] = TypeSwitch.Off;

        Player.Open(scene).Clicks(clicks);

        Button[] buttons =
        [
            .. Player.Widgets("Row").SelectMany(row => row.Owner.Tree()).Select(each => each.Widget).OfType<Button>(),
        ];
        Assert.Contains(buttons, button => button.Look == Theme.Button);
        Assert.All(buttons, button => Assert.Equal((Colors.Black, Colors.White), (button.Tint, button.Caption.Color)));
    }

    public static TheoryData<int, string, string[]> Filters()
    {
        (string, string[])[] filters =
        [
            ("SpaceDock", ["ShipFList"]),
            ("SpaceBase", ["ShipFList"]),
            ("SpaceDock", ["MainButton", "EquipFList"]),
            ("SpaceDock", ["SubButton", "EquipFList"]),
            ("SpaceDock", ["BarrageButton", "EquipFList"]),
        ];
        var data = new TheoryData<int, string, string[]>();
        foreach (int language in new[] { Language.Japanese, Language.English, Language.Chinese })
        foreach (var (scene, clicks) in filters)
            data.Add(language, scene, clicks);
        return data;
    }

    /// <summary>
    /// A long type name takes two lines rather than a smaller size. CJK is broken after the caption or between the
    /// items of a list, not inside a word.
    /// </summary>
    [Theory]
    [MemberData(nameof(Filters))]
    public void EveryTypeNameOfAFilterIsSetAtTheListsSize(int language, string scene, string[] clicks)
    {
        var player = Player.With(SaveKind.Late, language);

        player.Open(scene).Clicks(clicks);

        Label[] names = [.. player.Widgets("Row/Text1").Cast<Label>()];
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.Equal((18, false), (name.Layout.FontSize, name.Layout.IsCutOff)));
        Assert.All(names, name => Assert.InRange(name.Layout.Lines.Count, 1, 2));
        var wrapped = names.Where(name => name.Layout.Lines.Count == 2 && language != Language.English);
        Assert.All(wrapped, name => Assert.Contains(name.Text[name.Layout.Lines[0].End - 1], "：・"));
    }
}
