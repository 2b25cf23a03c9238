/*
 * Shows the home scene and its panels, each opened by clicks from EarthHome. AllRevealed makes the
 * stops that need a flag in the player's data as well.
 */
namespace Drakmoor.Pilot;

internal sealed class HomeTour : ITour
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.At("EarthHome"),
            Stop.At("EarthHome-options", "Set0Button", "Set1Button", "Set4Button", "Set6Button", "RestButton"),
            Stop.At("EarthHome-chips", "AIButton", "[0]/PlusButton"),
            Stop.At("EarthHome-presets", "ChipSetButton", "[1]/Button4"),
            Stop.At("EarthHome-medals", "MedalButton"),
            AllRevealed("EarthHome-all-chips", "AIButton"),
            AllRevealed("EarthHome-all-medals", "MedalButton"),
        ];

    private static Stop AllRevealed(string name, string button) =>
        new(
            name,
            player =>
            {
                // Set before the scene opens, so that the panel behind the button finds the flag
                // already on.
                player.DOS.isDEBUG = true;
                player.Open("EarthHome").Clicks(button);
            },
            Only: SaveKind.New
        );
}
