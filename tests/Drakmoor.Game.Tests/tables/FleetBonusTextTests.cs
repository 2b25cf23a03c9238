/*
 * Checks the status text that sums up a fleet's escorts of one type and the bonus they bring. The
 * first test covers the wording in two languages, including zero escorts and an unknown type; the
 * second sets a job skill in a live `DataObjectScript` and watches the damage cut grow.
 */
namespace Drakmoor.Game.Tests;

public sealed class FleetBonusTextTests : IDisposable
{
    public void Dispose() => NameDataSet.setJap();

    [Theory]
    [InlineData(Language.Japanese, ShipType.Cruiser, 2, "巡洋艦:2/弾幕ドロップ率+2%")]
    [InlineData(Language.Japanese, ShipType.Human, 21, "ヒト:21/光拳威力UP+21")]
    [InlineData(Language.English, ShipType.Cruiser, 7, "Cruiser:7/Barrage weapon drop rate+3%")]
    [InlineData(Language.English, ShipType.Submarine, 1, "Space submarine:1/10%")]
    [InlineData(Language.English, ShipType.Planet, 2, "Planet:2/")]
    [InlineData(Language.English, ShipType.Cruiser, 0, "")]
    [InlineData(Language.English, ShipType.Human, 0, "+0")]
    [InlineData(Language.English, 26, 3, ":3/")]
    public void TheTextNamesTypeCountAndBonus(int language, int type, int escorts, string text)
    {
        NameDataSet.Switch(language);

        Assert.Equal(text, PlayerData.getStatusShipSkill(type, escorts));
    }

    /// <summary>
    /// Each ship cuts 10%, and three count without the skill. Every 50 points let one more count:
    /// 49 still gives 30%, 50 gives 40%, and 300 allows nine, so twelve ships give 90%. Three ships
    /// stay at 30% whatever the skill.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "30%")]
    [InlineData(4, 49, "+30%")]
    [InlineData(4, 50, "+40%")]
    [InlineData(5, 300, "+50%")]
    [InlineData(12, 300, "+90%")]
    [InlineData(3, 300, "30%")]
    public void TheStaffLeadersSkillLetsMoreDefenseShipsCount(int escorts, int skill, string cut)
    {
        var host = new HeadlessHost();
        var dos = new SceneObject("DOS").Add<DataObjectScript>();
        host.Step();
        dos.status_list[Job.DefenseShipLimit] = skill;
        NameDataSet.setJap();

        Assert.Equal(
            $"防御艦:{escorts}/全艦ダメージカット{cut}",
            PlayerData.getStatusShipSkill(ShipType.Defense, escorts)
        );
    }
}
