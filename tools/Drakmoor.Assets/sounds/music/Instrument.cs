/*
 * Lists the playable instruments by name, each with its program number, its range and its mixing
 * settings. Named looks one up and Reaches tests a pitch against its range. The settings can only
 * be set inside this record, so the table is the place to tune them. Entries are shared and
 * immutable, so one object serves every score.
 */
namespace Drakmoor.Assets;

/// <summary>A General MIDI program, counted from 0, with the notes that it plays well and how it is mixed.</summary>
public sealed record Instrument(int Program, string Lowest, string Highest)
{
    /// <summary>
    /// Keys are matched exactly, case included. An entry states only what differs from the defaults
    /// below: the trombone sets Lag and keeps a Reverb of 60 and a Treble of 12000. Entries built
    /// by Bass or Kit start from those methods' values, and a "with" then overrides them, so the
    /// contrabass gets its own Highest, Reverb and Lag but keeps the low D1 and the Treble of 4000.
    /// Changing Bass or Kit therefore reaches each entry that does not override the value.
    /// </summary>
    private static readonly Dictionary<string, Instrument> All = new()
    {
        ["Piano"] = new(0, "A0", "C8"),
        ["ElectricPiano"] = new(4, "E1", "E7"),
        ["Harpsichord"] = new(6, "F1", "F6") { Treble = 7000 },
        ["Clavinet"] = new(7, "F1", "E6") { Treble = 6000, Reverb = 25 },
        ["Celesta"] = new(8, "C4", "C8"),
        ["Glockenspiel"] = new(9, "C5", "C8") { Treble = 8000 },
        ["MusicBox"] = new(10, "C4", "C7"),
        ["Vibraphone"] = new(11, "F3", "F6") { Echoes = true },
        ["Marimba"] = new(12, "C2", "C7"),
        ["Bells"] = new(14, "C4", "G5"),
        ["Dulcimer"] = new(15, "C3", "E6"),
        ["RockOrgan"] = new(18, "C2", "C7") { Treble = 7000 },
        ["PipeOrgan"] = new(19, "C2", "C7") { Lag = 30 },
        ["Accordion"] = new(21, "F3", "A6") { Treble = 6000, Lag = 15 },
        ["NylonGuitar"] = new(24, "E2", "B5"),
        ["SteelGuitar"] = new(25, "E2", "B5"),
        ["CleanGuitar"] = new(27, "E2", "D6"),
        ["MutedGuitar"] = new(28, "E2", "D6") { Reverb = 25 },
        ["LeadGuitar"] = new(29, "E2", "E6")
        {
            Treble = 5500,
            Echoes = true,
            Lag = 15,
        },
        ["HeavyGuitar"] = new(30, "C2", "D6") { Treble = 5000, Reverb = 25 },
        ["UprightBass"] = Bass(32),
        ["FingerBass"] = Bass(33),
        ["PickBass"] = Bass(34),
        ["FretlessBass"] = Bass(35),
        ["SlapBass"] = Bass(36),
        ["SynthBass"] = Bass(38),
        ["RoundSynthBass"] = Bass(39),
        ["Violin"] = new(40, "G3", "A6") { Treble = 7000, Lag = 55 },
        ["Cello"] = new(42, "C2", "A5") { Lag = 80 },
        ["Contrabass"] = Bass(43) with { Highest = "A3", Reverb = 35, Lag = 30 },
        ["Tremolo"] = new(44, "C2", "C7") { Lag = 50 },
        ["Pizzicato"] = new(45, "E1", "C6") { Lag = 40 },
        ["Harp"] = new(46, "C1", "G7"),
        ["Timpani"] = new(47, "D2", "A3") { Reverb = 30 },
        ["Strings"] = new(48, "E1", "C7") { Lag = 45 },
        ["SlowStrings"] = new(49, "E1", "C7") { Reverb = 85, Lag = 100 },
        ["SynthStrings"] = new(50, "C2", "C7") { Lag = 15 },
        ["Choir"] = new(52, "E2", "A5") { Reverb = 95, Lag = 70 },
        ["Trumpet"] = new(56, "F#3", "D6") { Treble = 8000 },
        ["Trombone"] = new(57, "E2", "D5") { Lag = 25 },
        ["Tuba"] = Bass(58) with { Reverb = 35 },
        ["Horn"] = new(60, "B1", "F5") { Reverb = 80, Lag = 40 },
        ["Brass"] = new(61, "E2", "C6") { Treble = 8000, Lag = 30 },
        ["SynthBrass"] = new(62, "C2", "C7") { Treble = 7000 },
        ["AltoSax"] = new(65, "Db3", "Ab5") { Treble = 7000 },
        ["Oboe"] = new(68, "Bb3", "G6") { Lag = 35 },
        ["Bassoon"] = new(70, "Bb1", "C5") { Lag = 15 },
        ["Clarinet"] = new(71, "D3", "G6") { Lag = 15 },
        ["Piccolo"] = new(72, "D5", "C8") { Lag = 25 },
        ["Flute"] = new(73, "C4", "C7") { Lag = 30 },
        ["PanFlute"] = new(75, "C4", "C7") { Echoes = true, Lag = 20 },
        ["Shakuhachi"] = new(77, "D4", "G6") { Treble = 7000, Lag = 25 },
        ["SquareLead"] = new(80, "C3", "C7") { Treble = 4000, Echoes = true },
        ["SawLead"] = new(81, "C3", "C7") { Treble = 4500, Echoes = true },
        ["WarmPad"] = new(89, "C2", "C7") { Reverb = 85, Lag = 120 },
        ["Polysynth"] = new(90, "C2", "C7") { Treble = 6000, Lag = 15 },
        ["Sitar"] = new(104, "C3", "F5") { Treble = 6000 },
        ["Shamisen"] = new(106, "C3", "C6") { Treble = 7000 },
        ["Koto"] = new(107, "D3", "D6"),
        ["SteelDrum"] = new(114, "A3", "F6"),
        ["Taiko"] = new(116, "C2", "C5"),
        ["StandardKit"] = Kit(0),
        ["RoomKit"] = Kit(8),
        ["PowerKit"] = Kit(16),
        ["MachineKit"] = Kit(25),
        ["JazzKit"] = Kit(32),
        ["OrchestraKit"] = Kit(48) with { Reverb = 60 },
    };

    /// <summary>
    /// Program numbers alone do not tell a kit from a melodic instrument: Piano and StandardKit are
    /// both 0. This flag does, so a new kit should be made through Kit, which sets it.
    /// </summary>
    public bool IsKit { get; private init; }

    /// <summary>How much of it goes to the reverb, from 0 to 127.</summary>
    public int Reverb { get; private init; } = 60;

    /// <summary>Hertz above which it is toned down.</summary>
    public double Treble { get; private init; } = 12000;

    /// <summary>Milliseconds that its notes take to speak. It plays that much early, to be heard on the beat.</summary>
    public int Lag { get; private init; }

    /// <summary>It is played through a delay in time with the music.</summary>
    public bool Echoes { get; private init; }

    /// <summary>
    /// An unknown name throws FormatException, one of the kinds that SoundStudio reports against
    /// the single sound being rendered while the others carry on.
    /// </summary>
    public static Instrument Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new FormatException($"\"{name}\" is not an instrument.");

    /// <summary>
    /// Both ends count as within reach. With C4 as 60, the violin's G3 to A6 is 55 to 93, so 55
    /// passes and 54 does not. The names are parsed on each call, not when the table is built.
    /// </summary>
    public bool Reaches(int pitch) => pitch >= Pitches.Parse(Lowest) && pitch <= Pitches.Parse(Highest);

    /// <summary>
    /// Basses share one range and stay nearly dry and dark, with a Reverb of 8 against the usual 60
    /// and a Treble of 4000 against 12000.
    /// </summary>
    private static Instrument Bass(int program) => new(program, "D1", "G4") { Reverb = 8, Treble = 4000 };

    /// <summary>
    /// For a kit the range bounds drum keys, not musical notes. With C4 as 60, B1 to A5 is 35 to
    /// 81, which takes in all of DrumGroove's drums, from Kick at 36 to Triangle at 81. A drum with
    /// a higher key would need a wider range here.
    /// </summary>
    private static Instrument Kit(int program) => new(program, "B1", "A5") { IsKit = true, Reverb = 25 };
}
