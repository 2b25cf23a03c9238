using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Drakmoor.Desktop;

/// <summary>The sound device. Effects are decoded once and kept; what loops is streamed from its file.</summary>
internal sealed class Speakers : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, SoundEffect> effects = [];
    private readonly HashSet<AudioClip> unplayable = [];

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
            var playback = loop ? new Stream(clip) : new Playback(EffectOf(clip).CreateInstance());
            playback.Start(volume);
            return playback;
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

    private class Playback(SoundEffectInstance instance) : IPlayback
    {
        public bool IsPlaying => !instance.IsDisposed && instance.State == SoundState.Playing;

        public void Start(float volume)
        {
            SetVolume(volume);
            instance.Play();
        }

        public void SetVolume(float volume)
        {
            if (instance.Volume != volume)
                instance.Volume = volume;
        }

        public virtual void Stop()
        {
            instance.Stop();
            instance.Dispose();
        }
    }

    private sealed class Stream : Playback
    {
        // Short pieces keep each decode within a frame, and enough of them outlast the loading of a scene.
        private const int PiecesPerSecond = 20;
        private const int PiecesAhead = 16;

        private readonly AudioClip clip;
        private readonly DynamicSoundEffectInstance queue;
        private VorbisReader reader;
        private long samplesRead;

        public Stream(AudioClip clip)
            : this(clip, new VorbisReader(clip.Path)) { }

        private Stream(AudioClip clip, VorbisReader reader)
            : this(clip, reader, new DynamicSoundEffectInstance(reader.SampleRate, (AudioChannels)reader.Channels)) { }

        private Stream(AudioClip clip, VorbisReader reader, DynamicSoundEffectInstance queue)
            : base(queue)
        {
            (this.clip, this.reader, this.queue) = (clip, reader, queue);
            queue.BufferNeeded += (_, _) => Refill();
            Refill();
        }

        public override void Stop()
        {
            base.Stop();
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
