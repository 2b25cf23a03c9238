/*
 * Turns an enemy's row and the player's kill count into texts and a picture, with a mark or a
 * placeholder for whatever is still hidden. The properties pass their thresholds to IsKnown,
 * directly or through Reveal. Nothing is cached, so a dossier follows the count as it stands when
 * read.
 */
namespace Drakmoor.Game;

/// <summary>What is known of an enemy. More comes to light as more of its kind are destroyed.</summary>
public sealed class Dossier(EnemyRow enemy, DataObjectScript dos)
{
    public EnemyRow Enemy => enemy;

    /// <summary>
    /// An enemy without an entry counts as 0, and a negative entry is raised to 0.
    /// </summary>
    public int Kills => Math.Max(dos.enemy_list.GetValueOrDefault(enemy.Id), 0);

    public bool IsNamed => IsKnown(afterKills: 1);

    public bool IsPictured => IsKnown(afterKills: 2);

    public string Name => IsNamed ? enemy.Name : NameData.HATENA;

    public Picture Picture => IsPictured ? Pictures.Enemies[enemy.Picture] : LibraryEntry.Placeholder;

    /// <summary>Its armor, its three weapons and its generator.</summary>
    public Fact[] Facts =>
        [
            Reveal(NameData.NAME_ARMOR, $"{enemy.Armor}", afterKills: 3),
            RevealWeapon(WeaponKind.Main, afterKills: 4),
            RevealWeapon(WeaponKind.Sub, afterKills: 5),
            RevealWeapon(WeaponKind.Barrage, afterKills: 6),
            Reveal(NameData.NAME_GENE, GeneratorData.FindGenerator(enemy.Generator)?.Name, afterKills: 7),
        ];

    /// <summary>
    /// The ship is looked up before the kills are checked, so DroppedShip must resolve even while
    /// the design is hidden.
    /// </summary>
    public Fact Design => Reveal(NameData.LIB_SEKKEI, PlayerData.Ship(enemy.DroppedShip).Name, afterKills: 30);

    /// <summary>
    /// At 4 kills the armor (3) and main weapon (4) show, but the sub weapon (5) does not; isDEBUG
    /// opens all at any count.
    /// </summary>
    private bool IsKnown(int afterKills) => dos.isDEBUG || Kills >= afterKills;

    private Fact RevealWeapon(int kind, int afterKills) =>
        Reveal(WeaponCaption.OfKind(kind), WeaponData.FindWeapon(kind, enemy.Weapon(kind))?.Name, afterKills);

    private Fact Reveal(string caption, string? value, int afterKills) =>
        IsKnown(afterKills) ? new(caption + value, IsKnown: true) : new(caption + NameData.HATENA, IsKnown: false);

    public readonly record struct Fact(string Text, bool IsKnown);
}
