namespace Drakmoor.Assets;

/// <summary>Writes one part of a score as a standard MIDI file.</summary>
public static class MidiFile
{
    private const int DrumChannel = 9;
    private const int NoteOff = 0x80;
    private const int NoteOn = 0x90;
    private const int Control = 0xB0;
    private const int ProgramChange = 0xC0;
    private const int Meta = 0xFF;
    private const int Tempo = 0x51;
    private const int EndOfTrack = 0x2F;
    private const int PanControl = 10;
    private const int ReverbControl = 91;

    // Time for the last notes and their reverb to die away.
    private const double TailSeconds = 6;

    public static byte[] Write(Score score, ScorePart part)
    {
        List<byte> track = [];
        int now = 0;
        foreach (var (tick, message) in Events(score, part).OrderBy(entry => entry.Tick))
        {
            track.AddRange([.. VariableLength(tick - now), .. message.Select(value => (byte)value)]);
            now = tick;
        }
        byte[] header = [.. BigEndian(0, 2), .. BigEndian(1, 2), .. BigEndian(Score.TicksPerQuarter, 2)];
        return
        [
            .. "MThd"u8,
            .. BigEndian(header.Length, 4),
            .. header,
            .. "MTrk"u8,
            .. BigEndian(track.Count, 4),
            .. track,
        ];
    }

    private static IEnumerable<(int Tick, int[] Message)> Events(Score score, ScorePart part)
    {
        int channel = part.Instrument.IsKit ? DrumChannel : 0;
        int microsecondsPerQuarter = (int)Math.Round(score.SecondsPerTick * Score.TicksPerQuarter * 1e6);
        yield return (0, [Meta, Tempo, 3, .. BigEndian(microsecondsPerQuarter, 3)]);
        yield return (0, [ProgramChange | channel, part.Instrument.Program]);
        yield return (0, [Control | channel, PanControl, 64 + part.Pan * 63 / 100]);
        yield return (0, [Control | channel, ReverbControl, part.Instrument.Reverb]);
        // No two strokes of a real player are quite alike.
        var touch = new Random(part.Instrument.Program);
        foreach (var note in WithoutOverlaps(part.NotesIn(score)))
        {
            yield return (note.Start, [NoteOn | channel, note.Pitch, note.Velocity + touch.Next(-3, 4)]);
            yield return (note.End, [NoteOff | channel, note.Pitch, 0]);
        }
        yield return ((int)((score.Seconds + TailSeconds) / score.SecondsPerTick), [Meta, EndOfTrack, 0]);
    }

    /// <summary>A key must come up before it goes down again, or its release would end the later note.</summary>
    private static IEnumerable<MusicNote> WithoutOverlaps(IEnumerable<MusicNote> notes) =>
        notes
            .OrderBy(note => note.Start)
            .GroupBy(note => note.Pitch)
            .SelectMany(key =>
                key.Zip(
                    key.Skip(1).Select(next => next.Start).Append(int.MaxValue),
                    (note, next) => note with { Length = Math.Min(note.End, next) - note.Start }
                )
            );

    private static IEnumerable<byte> BigEndian(int value, int size) =>
        Enumerable.Range(1, size).Select(place => (byte)(value >> 8 * (size - place)));

    /// <summary>Seven bits to a byte; all but the last have the top bit set.</summary>
    private static Stack<byte> VariableLength(int value)
    {
        Stack<byte> bytes = new([(byte)(value & 0x7F)]);
        while ((value >>= 7) > 0)
            bytes.Push((byte)(value | 0x80));
        return bytes;
    }
}
