/*
 * Checks that the pictures the game refers to exist and fit their use. One test follows the
 * picture numbers in the stage, item, area, medal and weapon tables, another counts through
 * numbered names, and both report the names that are missing. The others pin which landmark a
 * stage shows and how large a backdrop is. Backdrops() feeds the table test and the size test
 * alike.
 */
using Drakmoor.Engine;

namespace Drakmoor.Game.Tests;

public class SceneryPictureTests
{
    [Fact]
    public void EveryPictureThatATableNamesIsPainted()
    {
        // Stages without a landmark give null, which OfType drops, and weapons with a negative
        // explosion number are left out before the lookup.
        Picture[] named =
        [
            .. Backdrops(),
            .. StageData.Stages.Rows.Select(Landmark.PictureOf).OfType<Picture>(),
            .. StageData.BackItems.Rows.Select(item => Pictures.BackItems[item.Picture]),
            .. StageData.Areas.Rows.Select(area => Pictures.Areas[area.Picture]),
            .. MedalData.Medals.Rows.Select(medal => Pictures.Medals[medal.Picture]),
            .. WeaponData.All.Select(weapon => Pictures.Shots[weapon.Picture]),
            .. WeaponData
                .All.Where(weapon => weapon.ExplosionNumber >= 0)
                .Select(weapon => Pictures.Explosions[weapon.ExplosionNumber]),
        ];

        // Rows may share a picture, so each missing name is reported once.
        Assert.Empty(named.Where(picture => !picture.Exists).Select(picture => picture.Name).Distinct());
    }

    /// <summary>
    /// Both bounds are inclusive: 2 and 5 become Range(2, 4), which gives extra-2 to extra-5.
    /// </summary>
    [Theory]
    [InlineData("items/", 0, 11)]
    [InlineData("explosions/", 0, 14)]
    [InlineData("formations/", 0, 12)]
    [InlineData("directions/", 0, 17)]
    [InlineData("ingots/", 1, 5)]
    [InlineData("title/", 0, 3)]
    [InlineData("endings/", 0, 1)]
    [InlineData("endings/extra-", 2, 5)]
    [InlineData("effects/bar-", 0, 5)]
    [InlineData("effects/burn-", 0, 5)]
    [InlineData("effects/shock-", 0, 5)]
    [InlineData("effects/marker-", 0, 4)]
    public void TheSetsThatScreensCountThroughHaveNoGap(string stem, int first, int last) =>
        Assert.All(
            Enumerable.Range(first, last - first + 1),
            index => Assert.True(Picture.Named(stem + index).Exists, stem + index)
        );

    /// <summary>
    /// The leg is added to the number of the area's first stage, so leg 0 is that stage itself. A
    /// null picture means that no landmark is shown.
    /// </summary>
    [Theory]
    [InlineData(Area.Training, 0, "landmarks/earth")]
    [InlineData(Area.Moon, 0, "landmarks/0")]
    [InlineData(Area.Moon, 9, "landmarks/earth")] // On the Moon itself.
    [InlineData(Area.Jupiter, 5, "landmarks/3")] // Over Io.
    [InlineData(Area.Jupiter, 9, null)] // In orbit, with Jupiter below.
    [InlineData(Area.Kepler22b, 0, null)] // Within the atmosphere.
    [InlineData(Area.SolarFortress, 3, null)]
    public void TheLandmarkIsWhatWouldBeSeenFromThere(int area, int leg, string? picture) =>
        Assert.Equal(picture, Landmark.PictureOf(StageData.Stage(StageData.Area(area).FirstStage + leg))?.Name);

    [Fact]
    public void BackdropsAreExactlyOneTileLarge() =>
        Assert.All(Backdrops(), backdrop => Assert.Equal(new(20, 30), backdrop.Size));

    /// <summary>
    /// Each stage has a far backdrop, but a negative near one means none and must be filtered out
    /// before it is used as an index.
    /// </summary>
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
