/*
 * Names the contact layers and switches on the pairs that touch. Install defines the layers first
 * and then joins them pair by pair, while SideOf tells from a layer which side's shot mode
 * applies. Ships are grouped by side, so that a rule for Enemy also covers Rammer.
 */
namespace Drakmoor.Game;

/// <summary>The contact layers of battle, and which of them touch.</summary>
public static class BattleLayers
{
    public const string Flagship = "Player";
    public const string Escort = "UnderCommand";
    public const string PlayerShot = "Shot(Player)";
    public const string PlayerBlast = "Explosion(Player)";
    public const string Enemy = "Enemy";

    /// <summary>An enemy that wins the battle by reaching the flagship.</summary>
    public const string Rammer = "EnemyAttack";

    public const string EnemyShot = "Shot(Enemy)";
    public const string EnemyBlast = "Explosion(Enemy)";
    public const string Crosshair = "Aim";
    public const string ItemBox = "ItemBox";
    public const string DestroyArea = "DestroyArea";

    private static readonly string[] PlayerShips = [Flagship, Escort];
    private static readonly string[] EnemyShips = [Enemy, Rammer];

    public static void Install(ContactLayers layers)
    {
        // The crosshair is left out, so it is not joined to DestroyArea and leaving the field does
        // not destroy it.
        string[] onField = [.. PlayerShips, .. EnemyShips, PlayerShot, EnemyShot, PlayerBlast, EnemyBlast, ItemBox];
        layers.Define([.. onField, Crosshair, DestroyArea]);
        // Each pair is written once, from one side only: player shots against enemy shots stand
        // here and are not repeated for EnemyShot.
        Join(PlayerShot, [.. EnemyShips, EnemyShot, EnemyBlast]);
        Join(EnemyShot, [.. PlayerShips, PlayerBlast]);
        Join(PlayerBlast, EnemyShips);
        Join(EnemyBlast, PlayerShips);
        Join(ItemBox, PlayerShips);
        // Only the flagship is joined to a rammer; escorts are not.
        Join(Rammer, [Flagship]);
        Join(Crosshair, EnemyShips);
        Join(DestroyArea, onField);

        void Join(string layer, string[] others)
        {
            foreach (string other in others)
                layers.SetTouching(layer, other, true);
        }
    }

    /// <summary>The shot mode of the side that a layer belongs to; 0 for a neutral layer.</summary>
    public static int SideOf(string? layer) =>
        layer switch
        {
            Flagship or Escort or PlayerShot or PlayerBlast => WeaponData.PlayerShotMode,
            Enemy or Rammer or EnemyShot or EnemyBlast => WeaponData.EnemyShotMode,
            _ => 0,
        };
}
