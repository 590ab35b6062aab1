/*
 * Checks where the voice of a line comes from: a recording if there is one, otherwise speech made
 * from the line's words. The constructor writes a small set of texts and recordings to the sandbox
 * folder and makes the test object itself the synthesiser, so Say notes in _said what it was asked
 * to speak. Tests then play lines through SoundManager, or through an AudioClipPlayer on a panel,
 * and compare the words, durations and positions.
 */
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VoiceOverTests : ISpeechSynthesiser
{
    /// <summary>
    /// Set in the constructor and not here, because a field initialiser would run before the
    /// content files are written.
    /// </summary>
    private readonly Patient _patient;
    private readonly List<string> _said = [];

    public VoiceOverTests()
    {
        // Must come first, since Write and Record put their files under this root.
        Resources.Root = Path.Combine(Sandbox.Current.Folder, "content");
        Write(
            "Text/Demo/Demo.xml",
            """
            <Common>
              <VisibleText name="speech_rest">Take a [b]rest[/b]</VisibleText>
              <Explanation name="exp_demo">
                <ExplanationText>Stand tall</ExplanationText>
                <ExplanationText>Do {SETS} sets of {REPS}.</ExplanationText>
                <ExplanationText narration_name="rest" music_name="tune" music_as_sfx_name="tune">Rest.</ExplanationText>
              </Explanation>
            </Common>
            """
        );
        Write(
            "Text/Demo/Demo.es.xml",
            """<Common><Explanation name="exp_demo"><ExplanationText>De pie.</ExplanationText></Explanation></Common>"""
        );
        Record("audio_music/tune", 30);
        Record("explanations_exp_taped/exp_taped0", 4);
        Record("explanations_exp_taped/exp_taped1_start_narration", 2);
        Record("explanations_exp_taped/exp_taped1_end_narration", 3);
        _patient = Patient.OnEmptyScreen();
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.ENGLISH);
        SpeechClips.Synthesiser = this;
    }

    private static SoundManager Sounds => SoundManager.Instance;

    [Fact]
    public void A_clip_without_a_recording_is_spoken_from_its_words()
    {
        Sounds.PlayAssetBundleSpeech("exp_demo", 0);
        // The last two numbers fill {SETS} and {REPS}, giving "Do 2 sets of 15."
        Sounds.PlayAssetBundleSpeechWithNarratedTargetSetsAndRepsParam("exp_demo", 1, 0, 2, 15);
        Sounds.PlayAssetBundleSpeech("audio_narration", "number_12");
        // The narration "rest" finds its words in the visible text "speech_rest". They are spoken
        // without the bold tags and with a full stop added.
        Sounds.PlayAssetBundleSpeech("audio_narration", "rest");
        // Prepared words take the place of those in the file for this line. The tag and the bullet
        // are dropped and the line break becomes a full stop, giving "Today. 1 set of 8."
        VoiceOver.Prepare("exp_demo", 1, "<b>Today</b>\n• 1 set of 8");
        Sounds.PlayAssetBundleSpeech("exp_demo", 1);
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        Sounds.PlayAssetBundleSpeech("exp_demo", 0);

        Assert.Equal(
            [
                "en Stand tall.",
                "en Do 2 sets of 15.",
                "en 12",
                "en Take a rest.",
                "en Today. 1 set of 8.",
                "es De pie.",
            ],
            _said
        );
    }

    [Fact]
    public void Without_a_synthesiser_a_line_still_takes_its_time_to_read()
    {
        SpeechClips.Synthesiser = null;
        // With nobody to speak, the two words still hold the line for more than one second and
        // less than two.
        Sounds.PlayAssetBundleSpeech("exp_demo", 0);
        _patient.Wait(1);
        Assert.True(Sounds.SpeechIsPlaying);
        _patient.Wait(1);
        Assert.False(Sounds.SpeechIsPlaying);

        Sandbox.Expect("sound: exp_demo 9");
        Sounds.PlayAssetBundleSpeech("exp_demo", 9);
        Assert.Equal(0, Sounds.DurationOfLastPlayedSpeech);
    }

    [Fact]
    public void Recordings_come_first_and_a_narrated_one_plays_its_parts_in_turn_until_stopped()
    {
        Sounds.PlayAssetBundleSpeech("exp_taped", 0, advanceTime: 1);
        // Starting a second in moves the position to 1 but leaves the duration at the full 4.
        Assert.Equal((4, 1), (Sounds.DurationOfLastPlayedSpeech, Sounds.SpeechSource.Position));

        Sounds.PlayAssetBundleSpeechWithNarratedParam("exp_taped", 1, 0, 7);
        // The start recording, the number spoken by Say and the end recording: 2 + 1 + 3 = 6
        // seconds. At 2.5 seconds the middle part, "7", is playing.
        Assert.Equal(2 + 1 + 3, Sounds.DurationOfLastPlayedSpeech);
        _patient.Wait(2.5f);
        Assert.Equal("7", Sounds.SpeechSource.Clip!.Name);

        Sounds.StopSpeech();
        // A second later the end part would have been playing, so silence shows that stopping also
        // drops the parts still to come.
        _patient.Wait(1);
        Assert.False(Sounds.SpeechIsPlaying);
    }

    [Fact]
    public void A_panel_starts_the_sounds_of_its_line_once_for_each_showing()
    {
        var player = new SceneObject("Panel").Add<AudioClipPlayer>();
        PlayingScript.GoTo("exp_demo_2");
        player.StartAudioLoopFromAttributes();
        Assert.True(Sounds.SpeechIsPlaying);
        _patient.Wait(2);
        // Starting the same line again while the panel still shows it does nothing: the music
        // stands at 2 seconds, not back at 0, and the line is not spoken again.
        player.StartAudioLoopFromAttributes();
        Assert.Equal(2, Sounds.MusicSource.Position, 0.05f);
        Assert.False(Sounds.SpeechIsPlaying || Sounds.IsSoundEffectPlaying("tune", player));

        // Stopping ends the showing, so the next start plays the music and the speech of the same
        // line anew.
        player.StopAudio();
        Assert.False(Sounds.MusicSource.IsPlaying);
        player.StartAudioLoopFromAttributes();
        Assert.True(Sounds.MusicSource.IsPlaying && Sounds.SpeechIsPlaying);
    }

    /// <summary>
    /// Notes the language and the words, then returns 100 silent samples at 100 a second, so each
    /// spoken clip lasts one second.
    /// </summary>
    Waveform ISpeechSynthesiser.Say(string text, string language)
    {
        _said.Add($"{language} {text}");
        return new(new short[100], 100);
    }

    /// <summary>
    /// Writes a score of a single note held for the given seconds, which serves as a recording of
    /// known length.
    /// </summary>
    private static void Record(string name, int seconds) => Write(name + ".score", $"loop\nflute 0.3 A4:{seconds}");

    private static void Write(string name, string text)
    {
        var path = Path.Combine(Resources.Root, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private static class PlayingScript
    {
        public static void GoTo(string lineKey)
        {
            var script = ExplanationBase.CurrentExplanation = new SceneObject("Script").Add<ExplanationBase>();
            script.ExplanationName = lineKey[..lineKey.LastIndexOf('_')];
            script.CurrentLineIndex = int.Parse(lineKey[(lineKey.LastIndexOf('_') + 1)..]);
        }
    }
}
