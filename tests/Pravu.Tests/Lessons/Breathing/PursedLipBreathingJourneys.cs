using System.Globalization;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class PursedLipBreathingJourneys
{
    [Fact]
    public void From_todays_tasks_the_lesson_plays_with_its_grey_Next_and_counts_once_as_done()
    {
        using var patient = Patient.SignIn("ken");
        patient.StartLessons("lesson_pursed_lip_breathing").Reaches("lesson_pursed_lip_breathing");
        patient.ToTheLungs();
        InTheRoomUnderTheWords(patient, PosturePaceAndPursedBreathDemo_akaPPP.TemplateName);
        patient.Drag("PaceSlider/Handle", 200, 0).ToTheFaces().Press("RoutineNextButton").Screenshot("plb-grey-next");
        InTheRoomUnderTheWords(patient, PursedAnimSelector.TemplateName);
        patient.Press("PursedButton").Press("UnpursedFrame").Press("RoutineNextButton");
        patient.Press("RoutineNextButton", within: 30).Press("EndLessonButton", within: 40).BackAtTheMenu();

        var record = patient
            .WaitUntil(() => patient.Portal.Records("pursed_lip_breathing").Count == 1, 60)
            .Portal.Records("pursed_lip_breathing")[0];
        Assert.Equal("True", record["h_lesson_plb_demoscreen_next_before_play"]);
        Assert.True(record.Complete);
        Assert.NotEqual(0, record.TaskId);

        // The lesson's part hosts the narration and reports nothing of its own.
        patient.Network.WaitForReplies();
        Assert.Single(patient.Portal.Records(username: "ken"), other => other.RoutineName == "Lessons");
        patient.WaitForTasks().DoesNotSee(Texts.Get("lesson_pursed_lip_breathing"));
        Assert.Equal("Completed", record["h_lesson_plb_outcome_end"]);

        patient.Press("LessonsButton").CloseHelp().Choose($"LessonSubPage/{Texts.Get("lesson_pursed_lip_breathing")}");
        Assert.Equal(Texts.Get("lesson_completed"), patient.TextOf("CompletionText"));
    }

    /// <summary>
    /// A page that she reads waits for her Next: three of them went on by themselves after a few seconds, and the last
    /// advice went on by itself to End lesson. Only the two short lines that their pictures take on, a second after the
    /// lungs or the face come in, go on by themselves.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_page_that_she_reads_waits_for_her_to_leave_it(bool spanish)
    {
        const string Script = "exp_lesson_pursed_lip_breathing";
        using var patient = Patient.SignIn(
            "ken",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.StartLessons("lesson_pursed_lip_breathing").Reaches("lesson_pursed_lip_breathing");
        var (read, wentOn) = (new List<int>(), new List<int>());
        var playedTheFaces = false;
        for (var step = 0; step < 60 && !patient.CanPress("EndLessonButton"); step++)
        {
            patient.Settle();
            if (
                ExplanationBase.CurrentExplanation is { ExplanationName: Script } playing
                && ExplanationText.Instance is { IsCurrentlyShowing: true }
                && !read.Contains(playing.CurrentLineIndex)
            )
            {
                var line = playing.CurrentLineIndex;
                read.Add(line);
                patient.Wait(30);
                if (playing.CurrentLineIndex != line)
                    wentOn.Add(line);
                else if (line == 0)
                    patient.Screenshot($"plb-first-page-waits-{(spanish ? "es" : "en")}");
            }
            else if (!playedTheFaces && patient.CanPress("PursedButton"))
            {
                patient.Press("PursedButton").Press("UnpursedFrame");
                playedTheFaces = true;
            }
            else if (patient.CanPress("RoutineNextButton"))
                patient.Press("RoutineNextButton");
            else
                patient.Wait(1);
        }

        Assert.True(
            patient.CanPress("EndLessonButton"),
            $"End lesson never came; she read the lines {string.Join(", ", read)}"
        );
        patient.Screenshot($"plb-last-page-{(spanish ? "es" : "en")}");
        var lines = ParamsLoader.Instance.GetExplanationLines(Script).ToList();
        var lungs = lines.FindIndex(line =>
            line.Attributes.GetValueOrDefault("event_begin", "").Contains("BringInPursedAnimDisplay")
        );
        var face = lines.FindIndex(line =>
            line.Attributes.GetValueOrDefault("event_begin", "").Contains("RestartBreathingAnimation")
        );
        Assert.Equal([lungs, face], wentOn);
        Assert.Equal(Enumerable.Range(0, lines.Count).Except(wentOn), read.Except(wentOn).Order());
    }

    [KeepsItsLanguage]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_a_line_tells_her_how_to_breathe_the_face_shows_that_breath_with_its_word(bool spanish)
    {
        using var patient = Patient.SignIn(
            "ken",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.Resize(wide: !spanish);
        patient.StartLessons("lesson_pursed_lip_breathing").Reaches("lesson_pursed_lip_breathing");
        var (breatheIn, breatheOut) = spanish
            ? ("Respire por la nariz", "Después frunza los labios")
            : ("Breathe in through your nose", "Then purse your lips");
        patient.Press("RoutineNextButton", within: 40);
        patient.WaitUntil(() => LineSays(breatheIn), 60, "the line that asks her to breathe in");

        var face = Hud.Get<AnimationPanel>(BreathingAnimationPanel.TemplateName).Object;
        var language = spanish ? "es" : "en";
        patient.Wait(1).Screenshot($"plb-breathe-in-{language}");
        WhileItIsSaid(patient, breatheIn, () => Shows(face, "In"), "breathing in");
        patient.Press("RoutineNextButton");
        patient.WaitUntil(() => LineSays(breatheOut), 10, "the line that asks her to breathe out");
        patient.Wait(1).Screenshot($"plb-breathe-out-{language}");
        // Under its words, however many lines they take.
        var ((top, bottom), picture) = (ExplanationText.Instance!.RoomBelowText, face.Find("Image")!.WorldRect);
        Assert.InRange(picture.Top, bottom, top);
        Assert.InRange(picture.Bottom, bottom, top);
        WhileItIsSaid(patient, breatheOut, () => Shows(face, "Out"), "breathing out");
    }

    // The face goes as the lungs come, and goes again under the last advice: its going cut the voice of the line that
    // took it away a moment in, and the lungs' line, held only until they came, went on to the sliders unread.
    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void A_line_that_takes_the_face_away_is_said_to_its_end(int index)
    {
        using var patient = Patient.SignIn("ken");
        patient.StartLessons("lesson_pursed_lip_breathing").Reaches("lesson_pursed_lip_breathing");
        var start = BalanceRoad.LineStart("exp_lesson_pursed_lip_breathing", index);
        var playedTheFaces = false;
        for (var step = 0; step < 40 && !LineSays(start); step++)
        {
            if (!playedTheFaces && patient.CanPress("PursedButton"))
                (playedTheFaces, _) = (true, patient.Press("PursedButton").Press("UnpursedFrame"));
            else if (patient.CanPress("RoutineNextButton"))
                patient.Press("RoutineNextButton");
            else
                patient.Wait(1);
        }
        patient.WaitUntil(() => LineSays(start) && SoundManager.Instance.SpeechIsPlaying, 10, "the line to be said");
        var (said, voice) = (0f, SoundManager.Instance.DurationOfLastPlayedSpeech);
        for (var frame = 0; frame < FramesIn(voice + 2) && LineSays(start); frame++)
        {
            if (SoundManager.Instance.SpeechIsPlaying)
                said += Patient.FrameSeconds;
            patient.Step();
        }
        Assert.True(said > voice - 0.5f, $"The line \"{start}\" was said for {said:0.0} s of its {voice:0.0} s");
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / Patient.FrameSeconds);

    private static bool LineSays(string start) =>
        ExplanationText.Instance?.TextField.PlainText.StartsWith(start, StringComparison.Ordinal) == true;

    /// <summary>The face of this breath stands whole, with its word, and the other's is gone.</summary>
    private static bool Shows(SceneObject face, string breath)
    {
        var other = breath == "In" ? "Out" : "In";
        float Alpha(string part) => face.Find(part)!.Get<CanvasGroup>()!.Alpha;
        return Alpha(breath) > 0.99f && Alpha(breath + "Cue") > 0.99f && Alpha(other) < 0.01f;
    }

    // Checked on every frame that the line is said.
    private static void WhileItIsSaid(Patient patient, string line, Func<bool> holds, string what)
    {
        patient.WaitUntil(() => SoundManager.Instance.SpeechIsPlaying, 10, "the line to be said");
        var wrong = false;
        patient.WaitUntil(
            () => (wrong = !holds()) || !LineSays(line) || !SoundManager.Instance.SpeechIsPlaying,
            60,
            "the line to end"
        );
        Assert.False(wrong, $"The face is not {what} while the line \"{line}\" is said");
    }

    // A demonstration is part of the text card, between its words and its foot, and is not a second card on it.
    private static void InTheRoomUnderTheWords(Patient patient, string panel)
    {
        var demo = Hud.Get<UIElement>(panel);
        patient.Settle();
        var (top, bottom) = ExplanationText.Instance!.RoomBelowText;
        Assert.InRange(demo.Object.WorldRect.Top, bottom, top);
        Assert.InRange(demo.Object.WorldRect.Bottom, bottom, top);
        Assert.False(demo.Object.Get<Image>()!.Enabled);
    }

    [Fact]
    public void She_can_rest_in_the_lesson_and_leave_it_from_the_rest_menu()
    {
        using var patient = Patient.SignIn("ken");
        patient.StartLessons("lesson_pursed_lip_breathing").Reaches("lesson_pursed_lip_breathing");
        patient.Press("RestRoutineButton", within: 40).Sees(LessonRoad.RestWindow).Wait(1).Screenshot("plb-rest");
        Assert.True(ExplanationBase.PausedForMenu);
        patient.DoesNotSee("LessonRestButton_Restart").Press("LessonRestButton_Resume");
        patient.DoesNotSee(LessonRoad.RestWindow).Press("RoutineNextButton", within: 40);

        patient.Press("RestRoutineButton").Press("LessonRestButton_Exit").Press("lesson_restmenu_exit_yes");
        patient.BackAtTheMenu();
        var record = Assert.Single(patient.WaitForRecords("pursed_lip_breathing", 1));
        // She left it: it was neither skipped nor finished.
        Assert.Equal("Exited", record["h_lesson_plb_outcome_end"]);
        Assert.False(record.Complete);
        // The sliders are not the screen of the two faces, which she never reached.
        Assert.Equal("0.0", record["h_lesson_plb_demoscreen_time_total"]);
        Assert.Equal("N/A", record["h_lesson_plb_demoscreen_datetime_start"]);
    }

    [Fact]
    public void Left_from_the_rest_menu_at_the_two_faces_the_record_holds_how_long_they_were_on_screen()
    {
        using var patient = Patient.SignIn("ken");
        patient.StartLessons("lesson_pursed_lip_breathing").Reaches("lesson_pursed_lip_breathing");
        patient.ToTheLungs().ToTheFaces();
        patient.WaitUntil(
            () => Hud.Existing<PursedAnimSelector>(PursedAnimSelector.TemplateName) is { Showing: true },
            30,
            "the two faces"
        );
        patient.Wait(10).Screenshot("plb-faces-before-exit");
        patient.Press("RestRoutineButton").Press("LessonRestButton_Exit").Press("lesson_restmenu_exit_yes");
        patient.BackAtTheMenu();

        var record = Assert.Single(patient.WaitForRecords("pursed_lip_breathing", 1));
        Assert.Equal("Exited", record["h_lesson_plb_outcome_end"]);
        Assert.InRange(
            float.Parse(record["h_lesson_plb_demoscreen_time_total"]!, CultureInfo.InvariantCulture),
            10,
            30
        );
        Assert.NotEqual("N/A", record["h_lesson_plb_demoscreen_datetime_end"]);
    }

    // The lungs come a second after their line begins: a rest taken in that second holds them back, under the rest
    // menu, until she resumes: they came in over the menu, their sliders over its Resume.
    [Fact]
    public void A_rest_taken_as_the_lungs_are_on_their_way_holds_them_until_she_resumes()
    {
        using var patient = Patient.SignIn("ken");
        patient.StartLessons("lesson_pursed_lip_breathing").Reaches("lesson_pursed_lip_breathing");
        for (var page = 0; page < 3; page++)
            patient.Press("RoutineNextButton", within: 40);
        var lungs = BalanceRoad.LineStart("exp_lesson_pursed_lip_breathing", 3);
        patient.WaitUntil(() => LineSays(lungs), 30, "the line that brings in the lungs");
        // The line's events come a moment after its words, and the lungs a second after that.
        patient.Wait(1.1f);
        patient.TapAt(Hud.Get<ButtonPanel>("RestRoutineButton").Object.WorldRect.Center);
        patient.Sees(LessonRoad.RestWindow).Wait(5).Screenshot("plb-rest-before-the-lungs");
        Assert.True(
            Hud.Existing<PosturePaceAndPursedBreathDemo_akaPPP>(PosturePaceAndPursedBreathDemo_akaPPP.TemplateName)
                is not { Showing: true },
            "The lungs came in while she rested"
        );

        patient.Press("LessonRestButton_Resume").DoesNotSee(LessonRoad.RestWindow);
        patient.Sees("ppp_header", within: 30).Sees("PaceSlider/Handle");
    }

    // A rest taken as Next takes her to the next page: the page waits under the rest menu, and nothing of it is drawn
    // over the menu's choices, however soon after Next she pressed Rest.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    [InlineData(0.7f)]
    [InlineData(1.0f)]
    public void A_rest_taken_just_after_Next_keeps_the_next_page_under_the_rest_menu(float afterNext)
    {
        using var patient = Patient.SignIn("ken");
        patient.StartLessons("lesson_pursed_lip_breathing").Reaches("lesson_pursed_lip_breathing");
        patient.WaitUntil(() => Hud.Get<ButtonPanel>("RoutineNextButton").Showing, 40, "Next");
        patient.Wait(1);
        var firstPage = ExplanationText.Instance!.TextField.PlainText;
        patient.TapAt(Hud.Get<ButtonPanel>("RoutineNextButton").Object.WorldRect.Center);
        patient.Wait(afterNext).TapAt(Hud.Get<ButtonPanel>("RestRoutineButton").Object.WorldRect.Center);
        // The page that was on the card fades out with the rest, and nothing fades in on it until she resumes.
        var text = ExplanationText.Instance!;
        var alpha = text.Get<CanvasGroup>()!.Alpha;
        for (var frame = 1; frame <= FramesIn(5); frame++)
        {
            var was = alpha;
            patient.Step();
            alpha = text.Get<CanvasGroup>()!.Alpha;
            var since = $"{frame * Patient.FrameSeconds:0.0} s after Rest";
            Assert.True(alpha <= was + 0.001f, $"The card's words fade in over the rest menu {since}");
            Assert.True(frame < FramesIn(0.7f) || alpha < 0.01f, $"The card's words show over the rest menu {since}");
        }
        patient.Sees(LessonRoad.RestWindow).Sees("LessonRestButton_Resume").Sees("LessonRestButton_Exit");
        patient.Screenshot($"plb-rest-{afterNext * 1000:0}-ms-after-next");

        patient.Press("LessonRestButton_Resume").DoesNotSee(LessonRoad.RestWindow);
        patient.WaitUntil(
            () => text.TextField.PlainText != firstPage && text.Get<CanvasGroup>()!.Alpha > 0.99f,
            30,
            "the next page"
        );
    }

    // Its words go from one line to three while she moves the sliders: the sliders stay where she aims.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sliders_stay_in_place_as_the_words_above_them_change(bool spanish)
    {
        using var patient = Patient.SignIn(
            "ken",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.StartLessons("lesson_pursed_lip_breathing").Reaches("lesson_pursed_lip_breathing");
        patient.ToTheLungs().Settle();
        var text = ExplanationText.Instance!;
        var handle = Hud.Get<PosturePaceAndPursedBreathDemo_akaPPP>(PosturePaceAndPursedBreathDemo_akaPPP.TemplateName)
            .Object.Find("PaceSlider")!
            .Find("Handle")!;
        var (place, lines) = (handle.WorldRect.Center, new HashSet<int> { text.LineCount });
        for (var frame = 0; frame < FramesIn(40); frame++)
        {
            patient.Step();
            if (text.IsCurrentlyShowing)
                lines.Add(text.LineCount);
            var moved = Vector2.Distance(place, handle.WorldRect.Center);
            Assert.True(moved < 1, $"The slider moved {moved:0} units as the words took {text.LineCount} lines");
        }
        Assert.True(lines.Count > 1, "The words kept one length");
        patient.Screenshot($"plb-sliders-{(spanish ? "es" : "en")}");
    }
}
