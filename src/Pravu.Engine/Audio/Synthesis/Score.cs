/*
 * Parses line-based text into notes timed in seconds, which Synthesiser then renders. Parse hands
 * each line that does not start with # to Read, which changes a setting or passes a track on to
 * ReadTrack. Tracks all begin at time zero and so sound together, and a tempo line affects only
 * the tracks below it.
 */
using System.Globalization;

namespace Pravu.Engine;

/// <summary>The description of an effect or a piece of music, as docs/sound.md explains it.</summary>
public sealed class Score
{
    private const float ReverbTail = 0.8f;
    /// <summary>
    /// A letter's index is its number of semitones above C: D is 2, F is 5, and the spaces take the
    /// places of the sharps.
    /// </summary>
    private const string Semitones = "C D EF G A B";

    private readonly List<Note> _notes = [];
    private float _secondsPerBeat = 1;
    private float _lastBeatEnd;

    private Score() { }

    internal IReadOnlyList<Note> Notes => _notes;
    internal float Reverb { get; private set; }

    /// <summary>Whether what rings past the last beat sounds over the first, for a seamless loop.</summary>
    internal bool Loops { get; private set; }

    /// <summary>
    /// Max throws on an empty list, which Parse rules out. A loop ends with its longest track,
    /// closing rests included, and Render folds the ringing back in.
    /// </summary>
    public float Seconds => Loops ? _lastBeatEnd : _notes.Max(note => note.End) + (Reverb > 0 ? ReverbTail : 0);

    /// <exception cref="FormatException">The text is not a score; the message says where.</exception>
    public static Score Parse(string text)
    {
        var score = new Score();
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries))
            if (!line.StartsWith('#'))
                score.Read(line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries));
        return score._notes.Count > 0 ? score : throw new FormatException("there are no notes");
    }

    public Waveform Render() => Synthesiser.Render(this);

    private void Read(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["tempo", var beatsPerMinute]:
                _secondsPerBeat = 60 / Number(beatsPerMinute);
                break;
            case ["reverb", var amount]:
                Reverb = Number(amount);
                break;
            case ["loop"]:
                Loops = true;
                break;
            case [var name, var volume, .. var steps] when Instrument.ByName.TryGetValue(name, out var instrument):
                ReadTrack(instrument, Number(volume), steps);
                break;
            default:
                throw new FormatException($"'{words[0]}' is not an instrument or a setting");
        }
    }

    /// <summary>
    /// A length holds until a step names another: at 0.5 seconds a beat, "A4:2 B4" gives both notes
    /// 1 second.
    /// </summary>
    private void ReadTrack(Instrument instrument, float volume, string[] steps)
    {
        var (time, length) = (0f, _secondsPerBeat);
        foreach (var step in steps.Select(step => step.Split(':', 2)))
        {
            if (step is [_, var beats])
                length = Number(beats) * _secondsPerBeat;
            // Pitches joined by + start together. Without a > the split has one part, so the note
            // glides from its pitch to the same pitch.
            if (step[0] != "-")
                foreach (var glide in step[0].Split('+').Select(pitch => pitch.Split('>', 2)))
                    _notes.Add(new(instrument, volume, time, length, Hertz(glide[0]), Hertz(glide[^1])));
            time += length;
        }
        _lastBeatEnd = Math.Max(_lastBeatEnd, time);
    }

    private static float Hertz(string pitch)
    {
        if (pitch is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
            throw new FormatException($"'{pitch}' is not a pitch");
        var accidental =
            pitch[1] == '#' ? 1
            : pitch[1] == 'b' ? -1
            : 0;
        // For C4 this is 0 + 0 - 9 + 0 = -9 semitones from A4, about 261.6 Hz.
        var fromA4 = Semitones.IndexOf(pitch[0]) + accidental - 9 + 12 * (pitch[^1] - '4');
        return 440 * MathF.Pow(2, fromA4 / 12f);
    }

    /// <summary>
    /// Refuses signs and exponents. Zero is refused too, because the tempo and Synthesiser.Pitch
    /// divide by these values.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new FormatException($"'{word}' is not a number above 0");
}
