/*
 * Tests how the script player walks through its lines: order, events, holds, skipping,
 * interruptions and mistakes in a script. Each test calls Play, which loads the given lines as the
 * explanation "exp_trial", creates the patient and the player, registers events and begins. From
 * then on the test acts through the patient or the player's own methods and judges by
 * CurrentLineIndex and by the _events list. Nothing may touch _patient or _player before Play, as
 * both are null until then.
 */
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

public class PlayerTests
{
    /// <summary>
    /// Long enough to be still spoken a few frames after it begins, so that a test can interrupt
    /// it.
    /// </summary>
    private const string Sentence = "Stand tall, with your feet apart and your arms by your sides.";

    /// <summary>
    /// Collects event names in the order they fire. "closing" comes from the player's internal end
    /// event and "ended" from the callback given to BeginExplanation, so a normal finish adds those
    /// two last.
    /// </summary>
    private readonly List<string> _events = [];
    private Patient _patient = null!;
    private ExplanationBase _player = null!;

    [Fact]
    public void Lines_play_in_order_with_their_events_and_pass_over_what_does_not_apply()
    {
        ExplanationBase.SkipToLines = true;
        // The first line writes its events in reverse, yet they must fire by phase: before the
        // fade-in, at the beginning, at the end, after the fade-out. "B,B" fires twice. The second
        // and third lines would each add another A if they were not passed over.
        Play(
            """<ExplanationText alignment="CENTER" event_after_fadeout="D" event_end="C" event_begin="B,B" event_before_fadein="A">One@hidden</ExplanationText>""",
            """<ExplanationText instructions="" event_begin="A">Skipped</ExplanationText>""",
            """<ExplanationText event_begin="A"></ExplanationText>""",
            """<ExplanationText alignment="lower_third">Two<FooterText>Take your time.</FooterText></ExplanationText>"""
        );

        _patient.Sees("One").Sees("Two").Sees("Take your time.").WaitUntil(() => !_player.IsActive);
        Assert.Equal(["A", "B", "B", "C", "D", "closing", "ended"], _events);
    }

    [Fact]
    public void Each_hold_needs_a_continue_of_its_own_and_back_replays_a_line()
    {
        Play(
            Line("First"),
            Line("Second", """hold_before_line="" hold_on_line="" hold_after_line="" """),
            Line("Third", """hold_on_line="" """)
        );
        _patient.WaitUntil(() => _player.CurrentLineIndex == 1);

        foreach (var shown in new[] { "First", "Second", "Second" })
        {
            _patient.Wait(10);
            Assert.Equal((1, shown), (_player.CurrentLineIndex, _player.ExpText.TextField.Text));
            _player.ContinueExplanation();
        }
        _patient.Sees("Third");
        _player.GoBackOneLine();
        _patient.WaitUntil(() => _player.CurrentLineIndex == 1);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_tap_cuts_the_voice_short_unless_that_is_prevented(bool prevented, int lineAfterwards)
    {
        // The second line holds, so after a tap that works the index stays at 1 and cannot run on
        // before it is read.
        Play(Line(Sentence), Line("Next", """hold_on_line="" """));
        _patient.WaitUntil(() => SoundManager.Instance.SpeechIsPlaying).Step(5);
        ExplanationBase.PreventClickSkipping = prevented;

        _patient.TapAt(Vector2.Zero).Wait(1);
        Assert.Equal(lineAfterwards, _player.CurrentLineIndex);
    }

    [Fact]
    public void A_line_that_a_menu_covered_gets_its_time_again()
    {
        Play(Line(Sentence), Line("Next"));
        _patient.WaitUntil(() => SoundManager.Instance.SpeechIsPlaying).Step(5);
        RestMenu_V4.IsShowing = true;
        // The menu stays open for thirty seconds in the middle of the sentence. If that time
        // counted towards the line, it would end soon after the menu closes.
        _patient.Wait(30);
        RestMenu_V4.IsShowing = false;

        _patient.Wait(SoundManager.Instance.DurationOfLastPlayedSpeech);
        Assert.Equal(0, _player.CurrentLineIndex);
        _patient.Sees("Next");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_finishes_once_however_often_it_is_skipped(bool duringClosingDelay)
    {
        Play(Line("Only", duringClosingDelay ? "" : """hold_on_line="" """));
        // With the closing delay, this waits until "closing" has been recorded, so the skips fall
        // between the two final events. Otherwise the condition is true at once and the skips hit
        // a line that is still held.
        _patient.Sees("Only").WaitUntil(() => !duringClosingDelay || _events.Count > 0);

        _player.SkipCurrentExplanation();
        _player.SkipCurrentExplanation();
        _player.Run(_player.EndEarly());
        _patient.Wait(10);

        Assert.Equal(["closing", "ended"], _events);
        // The flag is set only when a skip cut the script off. During the closing delay the lines
        // had already finished, so it stays false.
        Assert.Equal(!duringClosingDelay, _player.SkipThisExplanation);
    }

    [Fact]
    public void A_late_ending_does_not_release_the_next_line()
    {
        Play(Line("First", """hold_on_line="" """), Line("Second", """hold_on_line="" """));
        _patient.Sees("First");
        // The returned action belongs to the line that is current now. It is kept and called only
        // when the second line is held, where it must do nothing.
        var late = _player.ContinueThisLine();
        _player.ContinueExplanation();
        _patient.Sees("Second");

        late();
        _patient.Wait(10);
        Assert.Equal((1, true), (_player.CurrentLineIndex, _player.IsActive));
    }

    /// <summary>
    /// The second value is text that the report must contain: the explanation's name, the faulty
    /// value or the exception's message. In "A, B" the list is split at the comma alone, so the
    /// unknown event is " B" with its blank.
    /// </summary>
    [Theory]
    [InlineData("""custom_fadetime="slow" """, "exp_trial_0")]
    [InlineData("""alignment="SIDEWAYS" """, "exp_trial_0")]
    [InlineData("""alignment="WARNING" """, "WARNING")]
    [InlineData("""custom_alignment="12" """, "exp_trial_0")]
    [InlineData("""camera_position="MOON" """, "exp_trial_0")]
    [InlineData("""create_prefab="" """, "exp_trial_0")]
    [InlineData("""event_begin="A, B" """, " B")]
    [InlineData("""event_begin="Throws" """, "broken event")]
    public void A_mistake_in_a_script_is_reported_and_the_script_goes_on(string attributes, string report)
    {
        Sandbox.Expect(report);
        Play(Line("First", attributes), Line("Second"));
        _patient.Sees("Second").WaitUntil(() => _events.Contains("ended"));
    }

    /// <summary>
    /// Unlike the timed events of one line, a hide attribute and event_before_fadein share a
    /// moment, so their written order decides which comes first.
    /// </summary>
    [Theory]
    [InlineData("""hide_flex_sensor="" event_before_fadein="A" """, "Hide3DFlexSensor,A")]
    [InlineData("""event_before_fadein="A" hide_flex_sensor="" """, "A,Hide3DFlexSensor")]
    public void Attributes_act_in_the_order_that_they_are_written(string attributes, string order)
    {
        Play(Line("Only", attributes));
        _patient.Sees("Only").WaitUntil(() => _events.Contains("ended"));

        Assert.Equal([.. order.Split(','), "closing", "ended"], _events);
    }

    [Fact]
    public void A_line_whose_braces_do_not_fit_its_values_is_reported_and_shown_as_written()
    {
        Sandbox.Expect("exp_trial_0");
        Play(
            player => player.ExplanationLines[0].ApplySubstitutionText("6"),
            Line("Walk for {0 minutes."),
            Line("Second")
        );
        _patient.Sees("Walk for {0 minutes.").Sees("Second").WaitUntil(() => _events.Contains("ended"));
        Assert.Contains(Sandbox.Current.Log, line => line.Contains("braces do not fit 1 value"));
    }

    /// <summary>
    /// Adds a default alignment unless the attributes already mention one, since the same attribute
    /// twice would not be well-formed XML. The search also matches custom_alignment, so such a line
    /// gets no default.
    /// </summary>
    private static string Line(string text, string attributes = "") =>
        $"""<ExplanationText {attributes} {(attributes.Contains("alignment") ? "" : "alignment=\"LOWER_THIRD\"")}>{text}</ExplanationText>""";

    private void Play(params string[] lines) => Play(_ => { }, lines);

    /// <summary>Prepares the lines as an explanation would before it begins them.</summary>
    private void Play(Action<ExplanationBase> prepare, params string[] lines)
    {
        TrialContent
            .Texts($"""<Explanation name="exp_trial">{string.Concat(lines)}</Explanation>""")
            .LoadParams("Trial");
        _patient = Patient.OnEmptyScreen();
        _player = new SceneObject("Script").Add<ExplanationBase>();
        // This name must equal the one in the XML above, as it is what ties the player to the
        // loaded lines.
        _player.ExplanationName = "exp_trial";
        foreach (var name in new[] { "A", "B", "C", "D", "Hide3DFlexSensor" })
            _player.AddExplanationEvent(name, () => _events.Add(name));
        _player.AddExplanationEvent("Throws", () => throw new InvalidOperationException("broken event"));
        _player.ExplanationInternalEndEvent = () => _events.Add("closing");
        // Runs after the events are registered and before the first line begins, the last point at
        // which lines can be changed unseen.
        prepare(_player);
        _player.BeginExplanation(() => _events.Add("ended"));
    }
}
