/*
 * Checks that each music track, and each effect named by an Sfx constant or used by a weapon, has
 * a file starting with the Ogg signature; a missing file fails the read.
 */
namespace Drakmoor.Game.Tests;

public class SoundFileTests
{
    [Fact]
    public void EveryTrackAndEffectInUseHasItsFile()
    {
        var named = typeof(Sfx)
            .GetFields()
            .Where(field => field.Name != nameof(Sfx.Count))
            .Select(field => (int)field.GetRawConstantValue()!);
        var effects = named.Union(WeaponData.All.Select(weapon => weapon.Sound));
        var sound = new SoundManagerScript();

        Assert.All(
            [.. sound.BGM, .. effects.Select(index => sound.SE[index])],
            (AudioClip clip) => Assert.Equal("OggS"u8, File.ReadAllBytes(clip.Path).AsSpan(0, 4))
        );
    }
}
