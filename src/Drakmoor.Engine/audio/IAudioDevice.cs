namespace Drakmoor.Engine;

public interface IAudioDevice
{
    /// <summary>Starts a clip; null if it cannot be played.</summary>
    IPlayback? Play(AudioClip clip, bool loop, float volume);
}

public interface IPlayback
{
    bool IsPlaying { get; }

    void SetVolume(float volume);

    void Stop();
}

/// <summary>Plays to nobody. Every clip lasts a second, or for ever if it loops.</summary>
public sealed class SilentAudio : IAudioDevice
{
    public IPlayback Play(AudioClip clip, bool loop, float volume) =>
        new Playback(World.Current.Clock, loop ? double.MaxValue : World.Current.Clock.UnscaledTime + 1);

    private sealed class Playback(Clock clock, double end) : IPlayback
    {
        public bool IsPlaying => clock.UnscaledTime < end;

        public void SetVolume(float volume) { }

        public void Stop() => end = 0;
    }
}
