/*
 * Opens and closes the overlays that lie over the current scene. Toggle and Close do the work, and
 * each public operation gives them a scene name and the matching flag in DOS. An operation with an
 * argument stores it in DOS before the overlay loads, so the overlay can read it from there.
 */
namespace Drakmoor.Game;

// An overlay's "To" operation opens it, or closes it if it is open. Its flag is set for as long as it is loaded.
public sealed partial class SceneCotrol
{
    public void ToStatus() => Toggle("Status", ref DOS.stauts_up);

    public void deleteStatus() => Close("Status", ref DOS.stauts_up);

    public void ToCloudStatus() => Toggle("CloudStatus", ref DOS.cloud_stauts_up);

    public void deleteCloudStatus() => Close("CloudStatus", ref DOS.cloud_stauts_up);

    public void ToEquip(int equip_mode)
    {
        DOS.equip_mode = equip_mode;
        Toggle("Equip", ref DOS.equip_up);
    }

    public void deleteEquip() => Close("Equip", ref DOS.equip_up);

    public void ToEquipGene() => Toggle("EquipGene", ref DOS.equipgene_up);

    public void deleteEquipGene() => Close("EquipGene", ref DOS.equipgene_up);

    public void ToEquipSubShip() => Toggle("EquipSubShip", ref DOS.equip_subship_up);

    public void deleteEquipSubShip() => Close("EquipSubShip", ref DOS.equip_subship_up);

    /// <param name="help_id">A <see cref="HelpTopic"/>.</param>
    public void ToHelp(int help_id)
    {
        DOS.help_id = help_id;
        Toggle("Help", ref DOS.help_up);
    }

    public void deleteHelp() => Close("Help", ref DOS.help_up);

    public void ToBattleCommand(int command_id)
    {
        DOS.command_id = command_id;
        // The one overlay here that opens without hiding the banner.
        Toggle("BattleCommand", ref DOS.command_up, hidesBanner: false);
    }

    public void deleteBattleCommand() => Close("BattleCommand", ref DOS.command_up);

    /// <summary>The overlays go with the scene under them, so their flags must too.</summary>
    protected override void Destroyed()
    {
        // The state can already be gone, since ToTitle destroys it before it loads the title.
        if (FunctionScript.getDOS() is not { } state)
            return;
        // A flag left set would make the next "To" operation close an overlay that is not there
        // instead of opening it.
        state.stauts_up = state.cloud_stauts_up = state.help_up = state.command_up = false;
        state.equip_up = state.equipgene_up = state.equip_subship_up = false;
    }

    /// <summary>
    /// The flag comes by reference so that the change lands in DOS itself. Closing does not bring
    /// the banner back.
    /// </summary>
    private void Toggle(string overlay, ref bool isUp, bool hidesBanner = true)
    {
        if (isUp)
        {
            Close(overlay, ref isUp);
            return;
        }
        if (hidesBanner)
            adsBHide();
        isUp = true;
        World.Scenes.LoadOverlay(overlay);
    }

    private void Close(string overlay, ref bool isUp)
    {
        isUp = false;
        World.Scenes.UnloadOverlay(overlay);
    }
}
