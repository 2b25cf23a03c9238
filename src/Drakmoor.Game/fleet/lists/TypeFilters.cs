namespace Drakmoor.Game;

/// <summary>The entries of a type filter, which also index <see cref="NameData.DOCK_F_SET"/>.</summary>
public static class TypeSwitch
{
    public const int Off = 0;
    public const int On = 1;
}

/// <summary>A type of ship or weapon, with the button that shows or hides it.</summary>
public abstract class TypeRow : FleetRow
{
    private const float NameSize = 18;

    internal override void Show(ListEntry entry)
    {
        base.Show(entry);
        SetButton("Button", NameData.DOCK_F_SET[entry.IsOn ? TypeSwitch.On : TypeSwitch.Off], entry.IsOn);
        Owner.Label("Text1").Color = entry.IsOn ? Theme.Text : Theme.Faint;
    }

    protected void Flip(List<int> filter) => filter[Id] = filter[Id] == TypeSwitch.On ? TypeSwitch.Off : TypeSwitch.On;

    protected void LayType(Rect row, Action flip)
    {
        var inside = row.Inset(8, 3);
        Owner.AddImage("Image1", inside.TakeLeft(64));
        var name = inside.SkipLeft(72).SkipRight(104);
        // A long name takes a second line rather than a smaller size than its neighbours', and parts after its caption.
        var style = Styles.Fact.Sized(NameSize) with
        {
            MinSize = NameSize,
            KeepsPhrases = true,
        };
        Owner.AddLabel("Text1", name.Centred(name.Width, NameSize * (1 + TextLayout.LineSpacing)), style);
        Owner.AddButton("Button", inside.TakeRight(96).Centred(96, 40), flip);
    }
}

/// <summary>Every ship type. The dock and the base switch the same filter.</summary>
public abstract class ShipTypeFilter<TRow>() : FleetList<TRow>(rowHeight: 56)
    where TRow : ShipTypeSwitch, new()
{
    public void ShipTypeList() => Rebuild(PlayerData.ShipTypes.Select(Describe));

    private ListEntry Describe(ShipTypeRow type) =>
        new(
            type.Id,
            Pictures.Ships[type.Icon],
            PictureShape.ShipType,
            DOS.ship_type_out_list[type.Id] == TypeSwitch.On,
            WeaponCaption.Type + NameData.SHIP_TYPE[type.Id]
        );
}

public abstract class ShipTypeSwitch : TypeRow
{
    public void choiceShipTypeAction()
    {
        Flip(DOS.ship_type_out_list);
        World.Get<ShipScreen>().readFList();
    }

    protected internal override void Lay(Rect row) => LayType(row, choiceShipTypeAction);
}

public sealed class ScrollControllerDockF : ShipTypeFilter<ScrollControllerDockF2>;

public sealed class ScrollControllerDockF2 : ShipTypeSwitch;

public sealed class ScrollControllerBaseF : ShipTypeFilter<ScrollControllerBaseF2>;

public sealed class ScrollControllerBaseF2 : ShipTypeSwitch;

/// <summary>The types of a slot's owned weapons, each with the picture of the first of them.</summary>
public sealed class ScrollControllerFW() : FleetList<ScrollControllerFW2>(rowHeight: 72)
{
    /// <param name="weapon_type">A <see cref="WeaponKind"/>.</param>
    public void WeaponList(int weapon_type) =>
        Rebuild(
            WeaponData
                .SortedByType(weapon_type)
                .Where(weapon => DOS.OwnedWeapons(weapon_type).ContainsKey(weapon.Id))
                .DistinctBy(weapon => weapon.Type)
                .Select(Describe)
        );

    private ListEntry Describe(WeaponRow first) =>
        new(
            first.Type,
            first.Icon(),
            PictureShape.Equipment,
            DOS.weapon_type_out_list[first.Type] == TypeSwitch.On,
            WeaponCaption.Type + NameData.WEAPON_TYPE[first.Type]
        );
}

public sealed class ScrollControllerFW2 : TypeRow
{
    public void choiceWeaponAction()
    {
        Flip(DOS.weapon_type_out_list);
        World.Get<EquipScript>().readFList();
    }

    protected internal override void Lay(Rect row) => LayType(row, choiceWeaponAction);
}
