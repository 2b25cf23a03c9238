namespace Drakmoor.Engine;

public interface IAudioDevice
{
    /// <summary>
    /// Starts a clip; null if it cannot be played. Whoever starts one stops it once, and lets go of it then: the
    /// device may hand the same playback out again, so that effects fired by the thousand make no garbage.
    /// </summary>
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
    private readonly Stack<Playback> stopped = new();

    public IPlayback Play(AudioClip clip, bool loop, float volume)
    {
        var clock = World.Current.Clock;
        var playback = stopped.TryPop(out var reused) ? reused : new Playback(this);
        playback.Begin(clock, loop ? double.MaxValue : clock.UnscaledTime + 1);
        return playback;
    }

    private sealed class Playback(SilentAudio device) : IPlayback
    {
        private Clock? clock;
        private double end;

        public bool IsPlaying => clock != null && clock.UnscaledTime < end;

        public void Begin(Clock playedOn, double until) => (clock, end) = (playedOn, until);

        public void SetVolume(float volume) { }

        public void Stop()
        {
            if (clock == null)
                return;
            clock = null;
            device.stopped.Push(this);
        }
    }
}
