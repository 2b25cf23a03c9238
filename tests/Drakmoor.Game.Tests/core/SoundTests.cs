/*
 * Exercises the sound manager in a world whose audio device records what is started and at which
 * volume. The constructor makes that world before adding the manager, and the tests then move time
 * on with Wait or Step, which lets effects run out and volume settings reach the sources.
 */
namespace Drakmoor.Game.Tests;

public sealed class SoundTests : StateTest
{
    private readonly CountingAudio audio = new();
    private readonly HeadlessHost host;
    private readonly SoundManagerScript sound;

    public SoundTests()
    {
        host = new HeadlessHost(new World(new Platform { Audio = audio }, seed: 1));
        sound = new SceneObject("Sound").Add<SoundManagerScript>();
    }

    private IEnumerable<string> Sounding =>
        sound.SEsources.Where(each => each.IsPlaying).Select(each => each.Clip!.Name);

    /// <summary>
    /// Earth is track 2 and Map track 3. The repeated track and the indexes -1 and Count start
    /// nothing, while StopBGM makes the same track start afresh.
    /// </summary>
    [Fact]
    public void MusicStartsOnlyWhenTheTrackChanges()
    {
        foreach (int track in (int[])[Music.Earth, Music.Earth, -1, Music.Count, Music.Map])
            sound.PlayBGM(track);
        sound.StopBGM();
        sound.PlayBGM(Music.Map);

        Assert.Equal(["music/2", "music/3", "music/3"], audio.Started);
        host.Wait(5);
        Assert.True(sound.BGMsource.IsPlaying);
    }

    /// <summary>
    /// The beam takes slot 0 and the missiles slots 1 to 3. The fourth missile, at 0.6 s, restarts
    /// slot 1, so at 1.2 s the others have run out and slot 1 still sounds.
    /// </summary>
    [Fact]
    public void AFourthCopyOfAnEffectCutsTheOneInTheLowestSlot()
    {
        sound.PlaySE(Sfx.Beam);
        for (int copy = 0; copy < 3; copy++)
            sound.PlaySE(Sfx.Missile);
        host.Wait(0.6f);
        sound.PlaySE(Sfx.Missile);
        Assert.Equal(["effects/3", "effects/2", "effects/2", "effects/2"], Sounding);

        host.Wait(0.6f);
        Assert.Equal([sound.SEsources[1]], sound.SEsources.Where(source => source.IsPlaying));

        sound.PlaySE(Sfx.Missile);
        sound.PlaySE(Sfx.Missile);
        Assert.Equal(3, Sounding.Count());
    }

    /// <summary>
    /// Index -1 is ignored, 0 to 15 fill the sixteen slots, and 16 finds none free.
    /// </summary>
    [Fact]
    public void AnEffectIsDroppedWhenSixteenAreSounding()
    {
        for (int effect = -1; effect <= 16; effect++)
            sound.PlaySE(effect);
        Assert.Equal(Enumerable.Range(0, 16).Select(effect => $"effects/{effect}"), audio.Started);

        sound.StopSE();
        Assert.Empty(Sounding);
    }

    [Fact]
    public void TheFirstServiceStaysAndFollowsTheVolumesOfWhicheverStateIsAlive()
    {
        var first = new SceneObject("DOS").Add<DataObjectScript>();
        host.Step();
        (first.Mute, first.SE) = (true, 0.2f);
        sound.PlayBGM(Music.Title);
        Assert.True(sound.BGMsource is { Mute: true, IsPlaying: true });

        // With no state alive the sources keep the last volume, 0.2, until a new state brings its
        // default of 0.5.
        first.DestroyDOS();
        host.Step(2);
        Assert.Equal(0.2f, sound.SEsources[^1].Volume);

        new SceneObject("DOS").Add<DataObjectScript>();
        new SceneObject("Sound").Add<SoundManagerScript>();
        host.Step(2);
        Assert.Equal((false, 0.5f), (sound.BGMsource.Mute, sound.SEsources[^1].Volume));
        Assert.Same(sound, Assert.Single(host.World.FindAll<SoundManagerScript>()));
        Assert.Same(sound, SoundManagerScript.Instance);

        // A new host brings a new world, and the instance of the former one is no longer reported.
        _ = new HeadlessHost();
        Assert.Null(SoundManagerScript.Instance);
        Assert.Equal(["SoundManager Instance Error"], Logged);
    }

    /// <summary>Only the music and effect volumes are put back in range when they load; the voice keeps its own.</summary>
    [Theory]
    [InlineData(0.25f, 0.25f, 0.25f)]
    [InlineData(1.5f, 1.5f, 1f)]
    [InlineData(-0.5f, -0.5f, 0f)]
    [InlineData(float.NaN, 1f, 1f)]
    public void AVoiceVolumeOutOfRangeIsKeptAndHeardWithinIt(float saved, float loaded, float heard)
    {
        var state = new SceneObject("DOS").Add<DataObjectScript>();
        host.Step();
        state.Voice = saved;
        state.Save();
        state.Load();
        Assert.Equal(loaded, state.Voice);

        host.Step();
        var voice = sound.VoiceSources[0];
        voice.Clip = new AudioClip("effects/2");
        voice.Play();
        // The source keeps the loaded figure and the device gets it limited: 1.5 stays in Volume,
        // but 1 is played. NaN is already replaced by 1 on loading.
        Assert.Equal((loaded, heard), (voice.Volume, audio.Volumes[^1]));
    }

    /// <summary>
    /// Class numbers aren't simply compared by size: 161 shares effect 20 with 16 and 32, although
    /// 129 already gives 22.
    /// </summary>
    [Fact]
    public void LargerShipsBlowUpLouder() =>
        Assert.Equal(
            [20, 20, 20, 21, 21, 22, 22],
            ((int[])[16, 161, 32, 33, 128, 129, 64128]).Select(SoundManagerScript.GetShipExplosionSeIndex)
        );

    /// <summary>
    /// Notes each start, then leaves playback to SilentAudio, so sources still report whether they
    /// are playing.
    /// </summary>
    private sealed class CountingAudio : IAudioDevice
    {
        public List<string> Started { get; } = [];

        public List<float> Volumes { get; } = [];

        public IPlayback Play(AudioClip clip, bool loop, float volume)
        {
            Started.Add(clip.Name);
            Volumes.Add(volume);
            return new SilentAudio().Play(clip, loop, volume);
        }
    }
}
