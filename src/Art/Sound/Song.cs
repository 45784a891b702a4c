/*
 * Turns a piece written as text into a loop of samples. Render walks the bars, Play reads a line
 * of eighths into notes for melody, harmony and bass alike, and Sound turns each note into hertz
 * and adds it to the one Track, where overlapping notes sum.
 */
namespace Tallowmere.Art;

/// <summary>
/// A looping piece. Each bar is a chord and its melody in eighths: "G | B4 - D5 . G5 -", where "-" holds a note and "." rests.
/// The harmony and bass patterns are eighths too, written as the chord's notes counted from its root (0) upwards.
/// </summary>
internal sealed record Song(double BeatsPerMinute, Instrument Lead, string Harmony, string BassLine, bool HasDrums, string[] Bars)
{
    private const string Scale = "C.D.EF.G.A.B";
    private const float Peak = 0.4f;

    /// <summary>
    /// A beat lasts 60 / BeatsPerMinute seconds and an eighth half of that: about 0.278 seconds at
    /// 108.
    /// </summary>
    private double Eighth => 30 / BeatsPerMinute;

    private int EighthsPerBar => Harmony.Split(' ').Length;

    public float[] Render()
    {
        double barLength = EighthsPerBar * Eighth;
        var track = new Track(Bars.Length * barLength);
        foreach (var (index, bar) in Bars.Index())
        {
            string[] halves = bar.Split('|', StringSplitOptions.TrimEntries);
            string chord = halves[0];
            double start = index * barLength;
            // MIDI numbers octave 4 from 60, hence the + 1: A4 gives 9 + 12 * 5 = 69. The octave
            // must be a single digit, as only the last character is read.
            Play(track, start, halves[1], Lead, 1, note => Semitone(note) + 12 * (note[^1] - '0' + 1));
            Play(track, start, Harmony, Instruments.Lute, 0.42, step => ChordNote(chord, step[0] - '0', 48));
            Play(track, start, BassLine, Instruments.Bass, 0.85, step => ChordNote(chord, step[0] - '0', 36));
            for (int step = 1; step <= 3; step++) Sound(track, start, barLength, Instruments.Strings, 0.13, ChordNote(chord, step, 48));
        }
        // The order matters: drums added after the echo stay dry, and levelling last lets the peak
        // count them too.
        track.Echo(Eighth * 1.5, 0.2f);
        if (HasDrums) AddDrums(track);
        return track.Normalised(Peak);
    }

    private static int Semitone(string name) => Scale.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);

    private static int ChordNote(string chord, int step, int lowestC)
    {
        int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
        // Steps beyond the triad climb by octaves: step 4 of Am from 48 is 48 + 9 + 3 + 12 = 72.
        return lowestC + Semitone(chord) + triad[step % 3] + 12 * (step / 3);
    }

    private static void Sound(Track track, double start, double held, Instrument instrument, double volume, int midiNote)
    {
        double pitch = 440 * Math.Pow(2, (midiNote - 69) / 12.0);
        track.Add(start, held + Instruments.Ring, time => instrument(time, pitch, held) * volume);
    }

    private void Play(Track track, double start, string line, Instrument instrument, double volume, Func<string, int> noteOf)
    {
        string[] eighths = line.Split(' ');
        if (eighths.Length != EighthsPerBar) throw new FormatException($"\"{line}\" does not fill one bar.");
        foreach (var (index, note) in eighths.Index())
        {
            if (note is "-" or ".") continue;
            // A note lasts one eighth plus the holds directly after it, so "G5 - - ." gives 3. No
            // hold crosses a bar line.
            int length = 1 + eighths.Skip(index + 1).TakeWhile(next => next == "-").Count();
            Sound(track, start + index * Eighth, length * Eighth, instrument, volume, noteOf(note));
        }
    }

    private void AddDrums(Track track)
    {
        var shaker = Instruments.Noise(_ => 0.6);
        // The count runs through the whole piece, so the beat falls alike in every bar only if a
        // bar's eighths divide by 4.
        for (int eighth = 0; eighth < Bars.Length * EighthsPerBar; eighth++)
        {
            if (eighth % 4 == 0) track.Add(eighth * Eighth, 0.2, time => 0.55 * Instruments.Drop(time, 150, 58, 22));
            if (eighth % 2 == 1) track.Add(eighth * Eighth, 0.08, time => 0.13 * shaker(time) * Math.Exp(-60 * time));
        }
    }
}
