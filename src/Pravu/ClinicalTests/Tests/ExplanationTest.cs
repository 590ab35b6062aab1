using System.Globalization;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// A clinical test or questionnaire of a series of tests: a script played on the test screen, with one exam record that
/// is reported when it finishes. A test registers its named events in <see cref="OnStart"/> before calling this one.
/// </summary>
public partial class ExplanationTest : ExplanationBase
{
    private KyvExamData? _examData;

    /// <summary>Runs first thing in the intro, before the banner is shown.</summary>
    public Action? FadeinEvent { get; set; }

    /// <summary>A performed test keeps its countdown here, so that a finish cuts it short.</summary>
    protected RoutineHandle? ReadySetGoRun { get; set; }

    public override string IconSpriteName => GetType().Name.Replace("ExplanationTest", "icon").ToLowerInvariant();
    public override bool AllowOptionsButton => true;
    public override string CopyrightMessage =>
        ParamsLoader.Instance.TryGetVisibleText(
            ExplanationName.Replace("exp_", "") + "_copyright_message",
            out var text
        )
            ? text
            : "";
    public override float TextFadeTime => TextFadeInstant ? 0 : 0.12f;
    public override float LineEndWaitTime => 0;

    // A test keeps an exam record of its own, never the exercise record that a prescription would start.
    public override bool TrackRoutineExerciseData => false;

    public virtual string IntroBannerIconSpriteName => IconSpriteName;

    // A caption over the room that brings Next in leaves it the foot's right corner, where every card of the test has
    // it: above the caption, a press where Next had just stood landed on the words and did nothing. A caption under a
    // panel of its own stays in the middle, under the panel.
    protected override TextConfigurationID LayoutFor(TextConfigurationID layout, ExplanationLine line) =>
        layout == TextConfigurationID.LOWER_THIRD && BringsNextIn(line)
            ? TextConfigurationID.LOWER_THIRD_BESIDE_NEXT
            : layout;

    /// <summary>Whether Next comes in on the line, so that its words stand beside it.</summary>
    protected virtual bool BringsNextIn(ExplanationLine line) =>
        line.Has("hold_for_continue") || line.Attributes.Values.Any(value => value.Contains("NextButton"));

    public virtual string AbbreviatedName => "";

    /// <summary>
    /// The text key of what a skip would leave out that she has given on the screen and not yet confirmed; null when
    /// a skip loses nothing of hers.
    /// </summary>
    public virtual string? UnkeptBySkip => null;

    /// <summary>The test moves her head: after a rating at the warning's level she is asked first how she feels.</summary>
    public virtual bool MovesHerHead => false;

    /// <summary>The word under the count of +1 presses, which the practice of +1 before this test shows too.</summary>
    public virtual string CountedWordKey => "button_text_rep_counter_reps";

    /// <summary>Every test returns its own record type here, the same object every time.</summary>
    public virtual KyvExamData ExamData => _examData ??= new KyvExamData();

    protected static Test_RoutineUI Screen => Test_RoutineUI.Instance;

    public void InitTest(KyvInputData? exerciseInfo) => ExerciseInfo = exerciseInfo;

    /// <summary>
    /// The set-up and the camera that stand behind every card of a test that shows one room throughout, from its first
    /// card to its results; a test whose cards change the room names none.
    /// </summary>
    protected virtual (StageConfiguration Stage, CameraPosition Camera)? OneRoom => null;

    public virtual void OnExerciseExplanationBegin()
    {
        ExamData.RegisterStartDatetime();
        StandInItsRoom();
        Run(IntroFadingSequence());
    }

    /// <summary>
    /// Stands the room and the camera of a test that shows one room throughout, before its first card comes in, so that
    /// no card sees the room move or the camera cut to it: the runner calls it too before the safety prompt and the
    /// practices that come before the test.
    /// </summary>
    public void StandInItsRoom()
    {
        if (OneRoom is not var (stage, camera) || ExerciseRig.Instance is not { } rig)
            return;
        rig.HoldRoomFor(stage);
        rig.SetConfiguration(stage);
        if (CameraController.MainCameraAspect is not { } view)
            return;
        view.Camera.Orthographic = false;
        view.SnapToTargetCamera(TargetCamera.For(camera));
    }

    /// <summary>Adds the test's rows to the results table, once its record has been reported.</summary>
    public virtual void SendExplanationResults() { }

    // The room's projection when this test began; see RestoreRoomProjection.
    private bool? _roomOrthographic;

    // A test that shows its trainer in perspective puts the room's camera back as it found it, so that the room
    // looks the same in every test of a series. The room is not drawn orthographically here, so switching it
    // "back" to orthographic would leave the next test a room seen closer, cut at its edges.
    private void RestoreRoomProjection()
    {
        if (_roomOrthographic is { } orthographic && CameraController.MainCameraAspect is { } camera)
            camera.Camera.Orthographic = orthographic;
    }

    /// <summary>A named event: Next comes in a moment later, and goes on with the script.</summary>
    public void BringInNextButton() => Run(BringInNextButtonLater());

    protected override void OnStart()
    {
        _roomOrthographic = CameraController.MainCameraAspect?.Camera.Orthographic;
        LoadClips();
        AddExplanationEvent(BringInNextButton);
        base.OnStart();
        if (TestSpecifications.IsQuestionnaire(GetType()))
            HoldTheIntroduction();
        _ = ExpText;
        ExplanationBeginEvents.Add(OnExerciseExplanationBegin);
        EveryLineBeforeFadeInEvents.Add(OnEveryLineBeforeFadeIn);
        EveryLineBeginEvents.Add(OnEveryLineBeginEvent);
        EveryLineEndEvents.Add(OnEveryLineEndEvent);
    }

    // A questionnaire's opening lines wait for her Next from the start, so that she reads them at her own pace, and a
    // line that Previous brings back waits too.
    private void HoldTheIntroduction()
    {
        foreach (var line in ExplanationLines.TakeWhile(line => !line.HoldOnLine).ToList())
            LineActions.ActionDictionary["hold_for_continue"](new LineSetup(this, line));
    }

    private Routine IntroFadingSequence()
    {
        FadeinEvent?.Invoke();

        // A title still up from the test before takes this test's name at once, so that it never names another test
        // than the banner does; it is brought in, where it was not, once the banner has gone.
        Screen.SetLessonTitleName(ExplanationDisplayName);
        var banner = IntroBanner.Instance;
        banner.AnnounceActivity(
            IntroBannerText,
            IntroBannerIconSpriteName,
            CopyrightMessage,
            ActivityTypes.Tests,
            CopyrightTextAlignment
        );
        yield return Wait.Seconds(banner.SequenceWaitTime);
        Screen.ActivityTitleBar.Object.Active = true;
        Screen.SetTitleName(ExplanationDisplayName);
    }

    // Next comes only if the line that asked for it still plays: a Next pressed meanwhile may have ended the test, and
    // the next explanation's Next must not go on with this one.
    private Routine BringInNextButtonLater()
    {
        var stillThisLine = IsStillThisLine();
        var goOn = ContinueThisLine();
        yield return Wait.Seconds(2.5f);
        if (!stillThisLine())
            yield break;
        var next = Screen.NextButton;
        next.EnableButton(true);
        next.BringIn(true, true, _ => goOn());
    }

    private void OnEveryLineBeforeFadeIn()
    {
        if (CurrentLine is not { } line)
            return;
        if (line.Tags.ContainsKey("Animation"))
            line.Tags["alignment"] = "TOP_THIRD";

        // A line without a layout keeps the one before it, and a test's first line has none before it.
        if (ExpText.CurrentConfiguration == TextConfigurationID.EMPTY)
            line.Attributes.TryAdd("alignment", nameof(TextConfigurationID.CENTER));
    }

    private void OnEveryLineBeginEvent()
    {
        if (CurrentLine is not { } line)
            return;
        Hud.Existing<ButtonPanel>("SkipTestButton")?.EnableButton(true);
        Screen.BringInQuitTestsButton();
        if (line.Tags.TryGetValue("Animation", out var animation))
        {
            var panel = Hud.Get<AnimationPanel>();
            panel.Align(new Vector3(0, -50, 0));
            panel.SetAnimation(animation);
        }
        if (line.Tags.TryGetValue("Audio", out var music))
            SoundManager.Instance.PlayMusicFromAssetBundle(music, loop: true);
        if (line.Tags.TryGetValue("SoundEffect", out var effect))
            PlaySoundEffect(line, effect);
        if (line.Attributes.TryGetValue("Trainer", out var clip))
            ExerciseRig.Instance?.Run(ExerciseRig.Instance.PlayTrainerAnim(clip, 0.2f));
    }

    private void PlaySoundEffect(ExplanationLine line, string effect)
    {
        if (line.Tags.GetValueOrDefault("SoundEffectType") != "LOOP")
            SoundManager.Instance.PlaySoundEffectFromAssetBundle(effect, this);
        else if (
            float.TryParse(
                line.Tags.GetValueOrDefault("SoundEffectDuration"),
                CultureInfo.InvariantCulture,
                out var seconds
            )
        )
            SoundManager.Instance.LoopSoundEffect(effect, this, seconds);
        else
            line.ReportFault("its looping sound effect has no duration");
    }

    private void OnEveryLineEndEvent()
    {
        if (Hud.Existing<ButtonPanel>("SkipTestButton") is { } skip)
        {
            skip.EnableButton(false);
            skip.Dismiss();
        }
        Hud.Existing<TextPanel>("TestProgressText")?.Dismiss();
        if (CurrentLine is not { } line)
            return;
        if (line.Tags.ContainsKey("Animation"))
            Hud.Existing<AnimationPanel>()?.Dismiss();
        if (line.Tags.ContainsKey("Audio"))
            SoundManager.Instance.StopMusic();
    }
}
