namespace Drakmoor.Game;

/// <summary>The main, sub and barrage weapon tables. docs/balance.md explains their figures.</summary>
public static class WeaponData
{
    // The side that a shot belongs to; also the sign of its flight along the muzzle.
    public const int PlayerShotMode = 1;
    public const int EnemyShotMode = -1;

    // Who fired a shot: the flagship, an escort or craft, an enemy.
    public const int FromPayer = 0;
    public const int FromPayerSub = 1;
    public const int FromEnemy = 2;

    /// <summary>The share of its power that a weapon gains with each level.</summary>
    public const float weapon_bai = 0.02f;

    public static Table<WeaponRow> Main { get; } = Load("weapons-main");
    public static Table<WeaponRow> Sub { get; } = Load("weapons-sub");
    public static Table<WeaponRow> Barrage { get; } = Load("weapons-barrage");

    public static IEnumerable<WeaponRow> All => [.. Main, .. Sub, .. Barrage];

    public static string[][] weapon_data_main => Main.Cells;
    public static string[][] weapon_data_sub => Sub.Cells;
    public static string[][] weapon_data_barrage => Barrage.Cells;

    public static string[][] weapon_data_main_jpn => Main.Overlay(Language.Japanese, withId: true);
    public static string[][] weapon_data_main_eng => Main.Overlay(Language.English, withId: true);
    public static string[][] weapon_data_main_chn => Main.Overlay(Language.Chinese, withId: true);
    public static string[][] weapon_data_sub_jpn => Sub.Overlay(Language.Japanese, withId: true);
    public static string[][] weapon_data_sub_eng => Sub.Overlay(Language.English, withId: true);
    public static string[][] weapon_data_sub_chn => Sub.Overlay(Language.Chinese, withId: true);
    public static string[][] weapon_data_barrage_jpn => Barrage.Overlay(Language.Japanese, withId: true);
    public static string[][] weapon_data_barrage_eng => Barrage.Overlay(Language.English, withId: true);
    public static string[][] weapon_data_barrage_chn => Barrage.Overlay(Language.Chinese, withId: true);

    public static WeaponRow Weapon(int kind, int id) =>
        FindWeapon(kind, id) ?? throw new KeyNotFoundException($"There is no weapon {id} of kind {kind}.");

    public static WeaponRow Weapon(WeaponKey key) => Weapon(key.Kind, key.Id);

    /// <summary>Null for an empty or missing slot, and for any other id without a row.</summary>
    public static WeaponRow? FindWeapon(int kind, int id) => TableOf(kind)?.Find(id);

    public static int TypeOf(int kind, int id) => FindWeapon(kind, id)?.Type ?? WeaponType.None;

    /// <summary>The weapons of one kind as the lists show them: by type, then by id.</summary>
    public static IEnumerable<WeaponRow> SortedByType(int kind) => RowsOf(kind).OrderBy(weapon => weapon.Type);

    /// <summary>The first weapon of the same kind that is developed from the given one.</summary>
    public static WeaponRow? FindProduct(int kind, int id) =>
        RowsOf(kind).FirstOrDefault(weapon => weapon.Source == new WeaponKey(kind, id));

    public static string?[] getWeaponDataMain(int weapon_no) => Main.Copy(weapon_no);

    public static string?[] getWeaponDataSub(int weapon_no) => Sub.Copy(weapon_no);

    public static string?[] getWeaponDataBarrage(int weapon_no) => Barrage.Copy(weapon_no);

    public static int getWeaponDataMainType(int weapon_no) => TypeOf(WeaponKind.Main, weapon_no);

    public static int getWeaponDataSubType(int weapon_no) => TypeOf(WeaponKind.Sub, weapon_no);

    public static int getWeaponDataBarrageType(int weapon_no) => TypeOf(WeaponKind.Barrage, weapon_no);

    /// <param name="weapon_type">A <see cref="WeaponKind"/>; any other value gives 99 empty slots.</param>
    public static string[]?[] getWeaponDataSortList(int weapon_type) =>
        TableOf(weapon_type) == null
            ? new string[]?[Table.CopyLength]
            : [.. SortedByType(weapon_type).Select(weapon => weapon.ToCells())];

    public static string?[] getDevWeaponData(int weapon_type, int weapon_no) =>
        Table.CopyOf(FindProduct(weapon_type, weapon_no));

    public static void setLangWeaponData(int lang_id)
    {
        Main.SetLanguage(lang_id);
        Sub.SetLanguage(lang_id);
        Barrage.SetLanguage(lang_id);
    }

    private static IReadOnlyList<WeaponRow> RowsOf(int kind) => TableOf(kind)?.Rows ?? [];

    private static Table<WeaponRow>? TableOf(int kind) =>
        kind switch
        {
            WeaponKind.Main => Main,
            WeaponKind.Sub => Sub,
            WeaponKind.Barrage => Barrage,
            _ => null,
        };

    private static Table<WeaponRow> Load(string name) => Table.Load(name, cells => new WeaponRow(cells));
}
