/*
 * Opens the factory's one list panel and fills it anew for the category that was clicked. The read
 * methods and breakWeapon hand Open a title index and a call on ScrollControllerFactory, which in
 * turn calls back to setData and dustON to bring the footer up to date. Start runs once for the
 * title and the first balances, with the dust count hidden until a scrap list asks for it.
 */
namespace Drakmoor.Game;

/// <summary>The factory: eight buttons, each of which opens a list of what can be built, developed or scrapped.</summary>
public sealed class EarthFactryScript : FacilityScreen
{
    protected override string[][] Dialogue => NameData.FACTRY_COMMENT;

    private SceneObject InfoPanel => At("infoPanel");

    public void readShip() => Open(FactoryTitle.Ships, list => list.ShipList());

    public void readWeaponMain() => ReadWeapons(WeaponKind.Main);

    public void readWeaponSub() => ReadWeapons(WeaponKind.Sub);

    public void readWeaponBarrage() => ReadWeapons(WeaponKind.Barrage);

    public void readGene() => Open(FactoryTitle.Generators, list => list.GeneratorList());

    public void breakWeapon(int weapon_type) =>
        Open(FactoryTitle.Scrap + weapon_type, list => list.breakWeapon1(weapon_type));

    public void closeComment2() => InfoPanel.Active = false;

    /// <summary>
    /// The labels hold plain text and do not follow the balances, so this must run again after a
    /// purchase or a scrapping. The list does so each time it begins a fill.
    /// </summary>
    public void setData()
    {
        InfoPanel.Label("goldText").Text = NameData.GOLD_S + FunctionScript.changeNumberToS(DOS.gold);
        InfoPanel.Label("resourceText").Text = NameData.RESOURCE_S + FunctionScript.changeNumberToS(DOS.resource);
        InfoPanel.Label("dustText").Text = NameData.DUST_S + FunctionScript.changeLongNumberToS(DOS.dust);
    }

    public void dustON(bool DUSTON) => InfoPanel.At("dustText").Active = DUSTON;

    protected override void Start()
    {
        base.Start();
        Label("EarthFTitle").Text = NameData.FACTORY_TITLE[0];
        setData();
        dustON(false);
    }

    private void ReadWeapons(int kind) => Open(FactoryTitle.Weapons + kind, list => list.WeaponList(kind));

    private void Open(int title, Action<ScrollControllerFactory> fill)
    {
        var list = InfoPanel.ShowList<ScrollControllerFactory>();
        fill(list);
        // The list is scrolled here and not in the fill methods, because a row calls those
        // directly after a click and the player should not lose the place.
        list.ScrollToTop();
        InfoPanel.Label("ListTitle").Text = NameData.FACTORY_TITLE[title].Trim();
    }
}

/// <summary>The lists' entries in <see cref="NameData.FACTORY_TITLE"/>. Add the weapon kind where there is one.</summary>
internal static class FactoryTitle
{
    public const int Ships = 1;
    public const int Weapons = 2;
    public const int Generators = 5;
    public const int Scrap = 6;
}
