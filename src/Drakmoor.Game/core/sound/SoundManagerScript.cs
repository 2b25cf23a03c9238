namespace Drakmoor.Game;

/// <summary>
/// Plays the music, effects and voices, at the volumes in the game state. The first title scene brings it and it
/// lives for the whole run, so music carries on across screens.
/// </summary>
public sealed class SoundManagerScript : Component
{
    /// <summary>The last track on offer, until the end of the war adds the rest.</summary>
    public const int normal_sound_count = Music.ExtraBattle;

    public const int clear_sound_count = Music.Victory;
    public const int boss1 = Music.Boss;
    public const int boss2 = Music.SecondBoss;
    public const int clear1 = Music.Victory;

    private const int SourcesPerKind = 16;
    private const int Free = -1;
    private const int maxSameSeSimultaneous = 3;

    private static SoundManagerScript? instance;

    /// <summary>For each effect source, the effect last started on it.</summary>
    private readonly int[] seSlotPlayingIndex = [.. Enumerable.Repeat(Free, SourcesPerKind)];

    private DataObjectScript? DOS;

    /// <summary>Null, with a line in the log, before the title scene has been loaded.</summary>
    public static SoundManagerScript? Instance => Singleton.Find(ref instance, "SoundManager Instance Error");

    public AudioSource BGMsource { get; private set; } = null!;
    public IReadOnlyList<AudioSource> SEsources { get; private set; } = [];
    public IReadOnlyList<AudioSource> VoiceSources { get; private set; } = [];

    public AudioClip[] BGM { get; init; } = Clips("music", Music.Count);
    public AudioClip[] SE { get; init; } = Clips("effects", Sfx.Count);

    /// <summary>The game has no spoken lines, so this is empty unless a scene supplies some.</summary>
    public AudioClip[] Voice { get; init; } = [];

    /// <summary>The sound of a ship of this size class blowing up.</summary>
    public static int GetShipExplosionSeIndex(int huge) =>
        huge switch
        {
            // 161 is a variant of size 16.
            <= 32 or 161 => Sfx.SmallExplosion,
            <= 128 => Sfx.MediumExplosion,
            _ => Sfx.LargeExplosion,
        };

    /// <summary>Switches to a <see cref="Music"/> track. The one that is already playing just goes on.</summary>
    public void PlayBGM(int index)
    {
        if (BGM.ElementAtOrDefault(index) is not { } track || track == BGMsource.Clip)
            return;
        // A muted player must not hear the frame before the next update.
        ApplyVolumes();
        Play(BGMsource, track);
    }

    public void StopBGM() => Silence(BGMsource);

    /// <summary>Plays an <see cref="Sfx"/>, cutting a copy short if it has too many. Dropped when no source is free.</summary>
    public void PlaySE(int index)
    {
        if (SE.ElementAtOrDefault(index) is not { } effect)
            return;
        RefreshSeSlotPlayingIndex();
        if (CountSeSlotsPlayingIndex(index) >= maxSameSeSimultaneous)
            StopFirstSeSlotPlayingIndex(index);
        int slot = seSlotPlayingIndex.IndexOf(Free);
        if (slot < 0)
            return;
        Play(SEsources[slot], effect);
        seSlotPlayingIndex[slot] = index;
    }

    public void StopSE()
    {
        foreach (var source in SEsources)
            Silence(source);
        RefreshSeSlotPlayingIndex();
    }

    public void PlayVoice(int index)
    {
        if (Voice.ElementAtOrDefault(index) is { } line && VoiceSources.FirstOrDefault(IsIdle) is { } source)
            Play(source, line);

        static bool IsIdle(AudioSource source) => !source.IsPlaying;
    }

    public void StopVoice()
    {
        foreach (var source in VoiceSources)
            Silence(source);
    }

    protected override void Created()
    {
        // Every return to the title brings another copy.
        if (World.FindAll<SoundManagerScript>().Count > 1)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }
        Owner.KeepAcrossLoads();
        BGMsource = Owner.Add(new AudioSource { Loop = true });
        SEsources = AddSources();
        VoiceSources = AddSources();
    }

    protected override void Update() => ApplyVolumes();

    private static AudioClip[] Clips(string folder, int count) =>
        [.. Enumerable.Range(0, count).Select(index => new AudioClip($"{folder}/{index}"))];

    private static void Play(AudioSource source, AudioClip clip)
    {
        source.Clip = clip;
        source.Play();
    }

    private static void Silence(AudioSource source)
    {
        source.Stop();
        source.Clip = null;
    }

    private AudioSource[] AddSources() =>
        [.. Enumerable.Range(0, SourcesPerKind).Select(_ => Owner.Add<AudioSource>())];

    private void ApplyVolumes()
    {
        if (!DOS.IsAlive())
            DOS = World.Find<DataObjectScript>();
        if (DOS is not { } dos)
            return;
        Set(BGMsource, dos.BGM);
        for (int slot = 0; slot < SourcesPerKind; slot++)
        {
            Set(SEsources[slot], dos.SE);
            Set(VoiceSources[slot], dos.Voice);
        }

        void Set(AudioSource source, float volume) => (source.Mute, source.Volume) = (dos.Mute, volume);
    }

    private void RefreshSeSlotPlayingIndex()
    {
        for (int slot = 0; slot < SourcesPerKind; slot++)
        {
            if (!SEsources[slot].IsPlaying)
                seSlotPlayingIndex[slot] = Free;
        }
    }

    private int CountSeSlotsPlayingIndex(int index) => seSlotPlayingIndex.AsSpan().Count(index);

    private bool StopFirstSeSlotPlayingIndex(int index)
    {
        int slot = seSlotPlayingIndex.IndexOf(index);
        if (slot < 0)
            return false;
        Silence(SEsources[slot]);
        seSlotPlayingIndex[slot] = Free;
        return true;
    }
}
