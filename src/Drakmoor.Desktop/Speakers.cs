using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Drakmoor.Desktop;

/// <summary>The sound device. Effects are decoded once and kept; what loops is streamed from its file.</summary>
internal sealed class Speakers : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, SoundEffect> effects = [];
    private readonly HashSet<AudioClip> unplayable = [];

    /// <summary>Instances of each effect that have been stopped, and can be played again rather than made anew.</summary>
    private readonly Dictionary<AudioClip, Stack<SoundEffectInstance>> spareInstances = [];

    private readonly Stack<Effect> spareEffects = new();

    /// <summary>Null if the machine has no sound device.</summary>
    public static Speakers? Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new Speakers();
        }
        catch (NoAudioHardwareException)
        {
            Log.Write("There is no sound device: playing in silence.");
            return null;
        }
    }

    public IPlayback? Play(AudioClip clip, bool loop, float volume)
    {
        if (unplayable.Contains(clip))
            return null;
        try
        {
            if (loop)
                return new Stream(clip, volume);
            var effect = spareEffects.TryPop(out var spare) ? spare : new Effect(this);
            effect.Start(clip, InstanceOf(clip), volume);
            return effect;
        }
        catch (Exception failure) when (failure is IOException or ArgumentException or InvalidDataException)
        {
            Log.Write($"The sound \"{clip.Name}\" is missing or unreadable.");
            unplayable.Add(clip);
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var instances in spareInstances.Values)
        {
            foreach (var instance in instances)
                instance.Dispose();
        }
        foreach (var effect in effects.Values)
            effect.Dispose();
    }

    /// <summary>Up to that many samples of each channel, as 16-bit numbers.</summary>
    private static byte[] Decode(VorbisReader reader, long length)
    {
        float[] samples = new float[length * reader.Channels];
        short[] pcm = new short[reader.ReadSamples(samples, 0, samples.Length)];
        for (int index = 0; index < pcm.Length; index++)
            pcm[index] = (short)(samples[index] * short.MaxValue);
        return MemoryMarshal.AsBytes(pcm.AsSpan()).ToArray();
    }

    private SoundEffect EffectOf(AudioClip clip)
    {
        if (effects.TryGetValue(clip, out var effect))
            return effect;
        using var reader = new VorbisReader(clip.Path);
        byte[] pcm = Decode(reader, reader.TotalSamples);
        return effects[clip] = new SoundEffect(pcm, reader.SampleRate, (AudioChannels)reader.Channels);
    }

    private SoundEffectInstance InstanceOf(AudioClip clip) =>
        spareInstances.TryGetValue(clip, out var spare) && spare.TryPop(out var instance)
            ? instance
            : EffectOf(clip).CreateInstance();

    /// <summary>One effect playing. Once stopped, it and its instance wait to be played again.</summary>
    private sealed class Effect(Speakers speakers) : IPlayback
    {
        private AudioClip? clip;
        private SoundEffectInstance? instance;

        public bool IsPlaying => instance is { State: SoundState.Playing };

        public void Start(AudioClip played, SoundEffectInstance on, float volume)
        {
            (clip, instance) = (played, on);
            SetVolume(volume);
            on.Play();
        }

        public void SetVolume(float volume)
        {
            if (instance != null && instance.Volume != volume)
                instance.Volume = volume;
        }

        public void Stop()
        {
            if (instance == null || clip == null)
                return;
            instance.Stop();
            if (!speakers.spareInstances.TryGetValue(clip, out var spare))
                speakers.spareInstances[clip] = spare = new Stack<SoundEffectInstance>();
            spare.Push(instance);
            (clip, instance) = (null, null);
            speakers.spareEffects.Push(this);
        }
    }

    /// <summary>Music, decoded a piece at a time as it plays, round and round.</summary>
    private sealed class Stream : IPlayback
    {
        // Short pieces keep each decode within a frame, and enough of them outlast the loading of a scene.
        private const int PiecesPerSecond = 20;
        private const int PiecesAhead = 16;

        private readonly AudioClip clip;
        private readonly DynamicSoundEffectInstance queue;
        private VorbisReader reader;
        private long samplesRead;

        public Stream(AudioClip clip, float volume)
        {
            this.clip = clip;
            reader = new VorbisReader(clip.Path);
            queue = new DynamicSoundEffectInstance(reader.SampleRate, (AudioChannels)reader.Channels);
            queue.BufferNeeded += (_, _) => Refill();
            Refill();
            SetVolume(volume);
            queue.Play();
        }

        public bool IsPlaying => !queue.IsDisposed && queue.State == SoundState.Playing;

        public void SetVolume(float volume)
        {
            if (queue.Volume != volume)
                queue.Volume = volume;
        }

        public void Stop()
        {
            queue.Stop();
            queue.Dispose();
            reader.Dispose();
        }

        private void Refill()
        {
            for (int piece = queue.IsDisposed ? PiecesAhead : queue.PendingBufferCount; piece < PiecesAhead; piece++)
            {
                if (NextPiece() is [_, ..] pcm)
                    queue.SubmitBuffer(pcm);
                else
                    Rewind();
            }
        }

        private byte[] NextPiece()
        {
            // In some files the decoder runs on into the padding after the last sample, which would spoil the loop.
            long length = Math.Min(reader.SampleRate / PiecesPerSecond, reader.TotalSamples - samplesRead);
            samplesRead += length;
            return length > 0 ? Decode(reader, length) : [];
        }

        private void Rewind()
        {
            samplesRead = 0;
            reader.Dispose();
            reader = new VorbisReader(clip.Path);
        }
    }
}
