/*
 * Checks playback, score rendering, WAV reading and the cache of spoken lines. The class itself
 * stands in for the audio device and the speech synthesiser: it keeps the fill callback the mixer
 * hands over, and records each text it is asked to say. Tests that need neither leave them
 * unconnected.
 */
namespace Pravu.Engine.Tests;

public class AudioTests : EngineTest, IAudioDevice, ISpeechSynthesiser
{
    private readonly AudioSource _source;
    private readonly List<string> _said = [];
    private AudioFill? _fill;

    public AudioTests() => _source = new SceneObject("Speaker").Add<AudioSource>();

    /// <summary>
    /// The mixer and the speech clips are static, so a device or synthesiser left connected would
    /// leak into later tests.
    /// </summary>
    public override void Dispose()
    {
        Mixer.Connect(null);
        SpeechClips.Synthesiser = null;
        base.Dispose();
    }

    [Fact]
    public void A_source_keeps_time_without_a_device()
    {
        (_source.Clip, _source.Position) = (AudioClip.Silent("clip", 2), 0.5f);
        // The position runs from 0.5 to 1, holds through the pause, and reaches 1.9 of 2 seconds.
        // The next 0.2 pass the end, and setting Loop afterwards must not revive the source.
        _source.Play();
        Pass(0.5f);
        _source.Pause();
        Pass(5);
        Assert.False(_source.IsPlaying);

        _source.Play();
        Pass(0.9f);
        Assert.Equal(1.9f, _source.Position, 0.001f);
        Pass(0.2f);
        _source.Loop = true;
        Assert.False(_source.IsPlaying);

        _source.Play();
        // From the start, 4.5 seconds are two rounds of 2 and a remainder of 0.5; switching Loop
        // off keeps that place.
        Pass(4.5f);
        _source.Loop = false;
        Assert.Equal(0.5f, _source.Position, 0.001f);
    }

    [Fact]
    public void The_device_hears_the_volume_and_falls_silent_with_the_object()
    {
        Mixer.Connect(this);
        _source.Clip = AudioClip.From("level", Waveform.FromLevels([.. Enumerable.Repeat(0.8f, 100)], 22050));
        (_source.Volume, _source.Loop) = (0.5f, true);
        _source.Play();
        // Sound may take a moment to arrive, so this waits up to 10 seconds. The level is then 0.8
        // times the volume of 0.5.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => Heard() > 0, 10_000));
        Assert.Equal(0.4f, Heard(), 0.001f);

        _source.Mute = true;
        Assert.Equal(0, Heard());
        _source.Mute = false;
        _source.Object.DestroyNow();
        Assert.Equal(0, Heard());
    }

    [Fact]
    public void A_score_sounds_its_pitch_after_its_rest_for_as_long_as_it_says()
    {
        // At tempo 120 a beat lasts half a second: rest 0.5, note 1, rest 0.5, so 2 seconds in
        // all. A4 is 440 Hz, hence about 440 upward zero crossings in the note's second, give or
        // take one at its edges.
        var score = Score.Parse("tempo 120\nloop\nflute 0.5 -:1 A4:2 -:1");
        var (samples, rate) = score.Render();
        var note = samples[(rate / 2)..(rate * 3 / 2)];

        Assert.Equal((2, 2 * rate), (score.Seconds, samples.Length));
        Assert.All(samples[..(rate / 2)], sample => Assert.Equal(0, sample));
        Assert.InRange(note.Zip(note.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 439, 441);
    }

    [Theory]
    [InlineData("kazoo 1 C4", "kazoo")]
    [InlineData("bell 1 H4", "H4")]
    [InlineData("bell 1 C4:0", "'0'")]
    [InlineData("# only a remark", "no notes")]
    public void A_faulty_score_says_what_is_wrong(string text, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => Score.Parse(text)).Message);

    [Fact]
    public void A_streamed_stereo_wav_is_mixed_down_and_a_cut_one_is_refused()
    {
        var wav = Convert.FromHexString(
            "52494646FFFFFF7F57415645"
                + "666D7420100000000100020022560000885801000400100064617461FFFFFF7F"
                + "0040000000C000C0"
        );
        var sound = Waveform.FromWav(wav);
        Assert.Equal([8192, -16384], sound.Samples);
        // The indexer scales a 16-bit sample by 32768: 8192 gives 0.25.
        Assert.Equal([0.25f, -0.5f], [sound[0], sound[1]]);
        Assert.Equal(22050, sound.SampleRate);
        Assert.Throws<FormatException>(() => Waveform.FromWav(wav.AsSpan(0, 30)));
    }

    [Fact]
    public void A_line_is_synthesised_once_and_is_paced_by_reading_when_it_cannot_be()
    {
        const string line = "Sit tall in your chair. Slowly straighten your right knee, then hold it for 5 seconds.";
        Assert.InRange(SpeechClips.Say(line, "en").Length, 5.5f, 7);

        // The length estimated without a synthesiser must not be kept, or the line would stay
        // silent once one is there. Prepare and Say then share one synthesis, and the failing
        // language falls back to reading time.
        SpeechClips.Synthesiser = this;
        SpeechClips.Prepare(line, "en");
        Assert.Equal(3, SpeechClips.Say(line, "en").Length);
        Assert.Equal([line], _said);
        Assert.Equal(SpeechClips.ReadingTime(line), SpeechClips.Say(line, "xx").Length);
    }

    [Fact]
    public void About_fifteen_seconds_of_speech_are_kept_and_the_line_unused_longest_goes_first()
    {
        SpeechClips.Synthesiser = this;
        // Each of these lasts 3 s; five of them are fifteen seconds.
        var lines = Enumerable.Range(1, 6).Select(number => $"Line {number}").ToList();
        lines.ForEach(line => SpeechClips.Say(line, "en"));
        SpeechClips.Say("Line 6", "en");
        SpeechClips.Say("Line 3", "en");
        SpeechClips.Say("Line 1", "en");

        Assert.Equal([.. lines, "Line 1"], _said);
    }

    void IAudioDevice.Start(int sampleRate, AudioFill fill) => _fill = fill;

    /// <summary>
    /// Returns 300 samples at 100 a second, so 3 seconds, for "en" and fails for other languages.
    /// The text is recorded before the failure.
    /// </summary>
    Waveform ISpeechSynthesiser.Say(string text, string language)
    {
        _said.Add(text);
        return language == "en" ? new(new short[300], 100) : throw new IOException("no such voice");
    }

    /// <summary>
    /// Pulls a block as a device would and returns its last sample. Mixer.Connect must come first,
    /// since it supplies the fill.
    /// </summary>
    private float Heard()
    {
        var samples = new float[1000];
        _fill!(samples);
        return samples[^1];
    }
}
