namespace Drakmoor.Engine;

/// <summary>An Ogg file in assets/sounds, named by its path there without the ending: "music/3".</summary>
public sealed record AudioClip(string Name)
{
    public string Path => AssetFolder.PathOf($"sounds/{Name}.ogg");
}

/// <summary>Plays one clip at a time.</summary>
public sealed class AudioSource : Component
{
    private IPlayback? playback;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            playback?.SetVolume(Loudness);
        }
    } = 1;

    /// <summary>Silences the clip without stopping it.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            playback?.SetVolume(Loudness);
        }
    }

    public bool IsPlaying => playback is { IsPlaying: true };

    private float Loudness => Mute ? 0 : Math.Clamp(Volume, 0, 1);

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null)
            playback = World.Platform.Audio.Play(Clip, Loop, Loudness);
    }

    public void Stop()
    {
        playback?.Stop();
        playback = null;
    }

    protected override void Deactivated() => Stop();
}
