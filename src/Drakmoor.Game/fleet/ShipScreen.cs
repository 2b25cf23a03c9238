namespace Drakmoor.Game;

/// <summary>What the dock and the escort base share: a ship on show, its list, its presets and the type filter.</summary>
public abstract class ShipScreen : PickerScreen
{
    /// <summary>By weapon kind: how the widgets of its slot are named.</summary>
    internal static readonly string[] WeaponSlots = ["Main", "Sub", "Barrage"];

    protected ShipRow Ship => PlayerData.Ship(Picked);

    protected abstract PresetStore Presets { get; }

    public void NextShip() => Step(1);

    public void PreShip() => Step(-1);

    /// <summary>Rebuilds the ship list and shows it.</summary>
    public abstract void readShip();

    /// <summary>Rebuilds the type filter and shows it.</summary>
    public abstract void readFList();

    /// <summary>Rebuilds the presets and shows them.</summary>
    public void readSet()
    {
        ListPresets(At("infoPanel2"));
        Button("infoPanel2/infoOpt1").Interactable = Presets.HasRoom;
    }

    public void closePanel2() => At("infoPanel2").Active = false;

    public void closePanel3() => At("infoPanel3").Active = false;

    public void checkAllFillter()
    {
        SwitchAllTypes(DOS.ship_type_out_list);
        readFList();
    }

    protected abstract void ListPresets(SceneObject dialog);

    protected void AddPreset()
    {
        Presets.StoreInFirstEmptySlot();
        readSet();
    }

    /// <summary>The figures that read the same for a flagship and for an escort, but for the resistance bonuses.</summary>
    protected void ShowDesign(int antiFireBonus, int antiElectroBonus)
    {
        var ship = Ship;
        Label("DockShipNum").Text = Counter;
        Label("DockName").Text = NameData.DOCK_NAME + ship.Name;
        Label("DockLength").Text = NameData.NAME_LENGTH + ship.Length + Fragment.Metres;
        Label("DockSpeed").Text = $"{NameData.NAME_SPEED}{ship.Speed:G7}";
        Label("DockRun").Text = $"{NameData.NAME_RUN}{ship.RetreatTime:G7}";
        Label("DockAntiHeat").Text = NameData.NAME_HEAT + Resistance(ship.AntiFire, antiFireBonus);
        Label("DockAntiElectro").Text = NameData.NAME_ELEC + Resistance(ship.AntiElectro, antiElectroBonus);

        static string Resistance(int own, int bonus) =>
            own + Fragment.Percent + NameData.PLUS + bonus + Fragment.Percent;
    }

    /// <summary>A slot without a picture holds nothing, and is dimmed.</summary>
    protected Label ShowSlot(string slot, string text, Picture? picture)
    {
        var label = Label($"Dock{slot}");
        label.Text = text;
        label.Color = picture == null ? Theme.Faint : Theme.Text;
        Image($"Dock{slot}Image").Picture = picture;
        return label;
    }
}
