using Drakmoor.Engine;

namespace Drakmoor.Game.Tests;

public class SceneryPictureTests
{
    [Fact]
    public void EveryPictureThatATableNamesIsPainted()
    {
        Picture[] named =
        [
            .. Backdrops(),
            .. StageData.BackItems.Rows.Select(item => Pictures.BackItems[item.Picture]),
            .. StageData.Areas.Rows.Select(area => Pictures.Areas[area.Picture]),
            .. MedalData.Medals.Rows.Select(medal => Pictures.Medals[medal.Picture]),
            .. WeaponData.All.Select(weapon => Pictures.Shots[weapon.Picture]),
            .. WeaponData
                .All.Where(weapon => weapon.ExplosionNumber >= 0)
                .Select(weapon => Pictures.Explosions[weapon.ExplosionNumber]),
        ];

        Assert.Empty(named.Where(picture => !picture.Exists).Select(picture => picture.Name).Distinct());
    }

    [Fact]
    public void BackdropsAreExactlyOneTileLarge() =>
        Assert.All(Backdrops(), backdrop => Assert.Equal(new(20, 30), backdrop.Size));

    private static IEnumerable<Picture> Backdrops() =>
        StageData
            .Stages.Rows.Select(stage => Pictures.FarLayers[stage.FarBackdrop])
            .Concat(
                StageData
                    .Stages.Rows.Where(stage => stage.NearBackdrop >= 0)
                    .Select(stage => Pictures.NearLayers[stage.NearBackdrop])
            )
            .Distinct();
}
