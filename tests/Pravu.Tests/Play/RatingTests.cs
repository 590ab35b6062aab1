/*
 * Checks the symptom ratings that are asked around a routine: when they come up, how they are
 * worded, which answers bring a warning, and what is recorded. WithScales puts letters in the
 * patient's profile before she signs in, and these choose the scales she is asked. The routine
 * tests then play until the rating step or the rating menu, answer, and compare the portal's
 * records. The tests of scale rows need no patient and read SymptomScale and the texts directly.
 */
using Pravu.Core;
using Pravu.Play;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Records.ROP_ACTIVATION_TYPE_WHEN;

namespace Pravu.Tests;

public class RatingTests
{
    private const string Ratings = "rate_of_perceived_scales";
    private const string Prompt = "exp_mini_prompt_sit_down";

    /// <summary>
    /// The letters name the scales: e is Exertion, p Pain, b Breathlessness, d Dizziness and o
    /// Oxygen.
    /// </summary>
    private static Patient WithScales(string letters) =>
        Patient.SignIn(prepare: p => p.Portal.EditProfile("demo", profile => profile.Flags["rops"] = letters));

    [Fact]
    public void Five_exercises_are_rated_at_the_beginning_the_middle_and_the_end()
    {
        var patient = WithScales("epb").StartRoutine([.. Enumerable.Repeat(Prompt, 5)], ratings: true);
        patient.PlayUntil("ContinueRoutineButton").Screenshot("rating_step").Press("ContinueRoutineButton");
        // Exertion and Pain share the first page, so with one of them answered the way on stays
        // shut.
        patient.Rate(RopsType.Exertion, 4).DoesNotSee("SurveyView/CancelButton").Screenshot("rating");
        Assert.False(patient.CanPress("SurveyView/NextButton"));
        patient
            .Rate(RopsType.Pain, 7)
            .Rate(RopsType.Pain, 3)
            .Press("SurveyView/NextButton")
            .Sees("Scale_Breathlessness");
        Assert.False(patient.CanPress("OkayButton"));
        // Going back a page and on again keeps the answers given, and 0 counts as an answer, since
        // OkayButton can be pressed after it.
        patient.Press("SurveyView/PrevButton").Press("SurveyView/NextButton").Rate(RopsType.Breathlessness, 0);
        patient.Press("OkayButton");

        // A danger answer at the end warns, and there is nothing left to leave early.
        patient.PlayUntil(() => ROPS_Menu.IsShowing && ROPS_Menu.Instance.CurrentActivationWhenType == routine_end);
        patient.Rate(RopsType.Pain, 8).FinishRating();
        Assert.Contains(
            Texts.Get("rops_warning_symptom_pain"),
            patient.Screenshot("rating_end_warning").TextOf("ROPSText")
        );
        patient.DoesNotSee("WarningScreen/ExitRoutineButton").Press("WarningOkayButton").PlayToTheEnd();

        var ratings = patient.Portal.Records(Ratings).OrderBy(r => r["h_rop_datetime_start"]).ToList();
        Assert.Equal(
            ["routine_begin", "routine_middle", "routine_end"],
            ratings.Select(r => r["h_rop_activated_when"])
        );
        // With five exercises the middle rating comes after three, and the others before the first
        // and after the last.
        Assert.Equal(["0", "3", "5"], ratings.Select(r => r["h_rop_exercises_completed_num"]));
        Assert.Equal(("3", "8"), (ratings[2]["h_rop_attempt_3_ID"], ratings[2]["h_rop_outcome_score_rpp"]));
        Assert.Equal(
            ("4", "Working steadily"),
            (ratings[0]["h_rop_outcome_score_rpe"], ratings[0]["h_rop_outcome_text_rpe"])
        );
        // Pain is sent as 3, the later of its two answers, and the rpd score, on a scale she was
        // not asked, as N/A.
        Assert.Equal(("3", "N/A"), (ratings[0]["h_rop_outcome_score_rpp"], ratings[0]["h_rop_outcome_score_rpd"]));
        Assert.NotEqual(ratings[0]["h_rop_outcome_in_target_rpe"], ratings[0]["h_rop_outcome_in_target_rpp"]);
    }

    [Fact]
    public void Each_scale_is_worded_for_the_moment_that_it_is_asked()
    {
        var patient = WithScales("ep").StartRoutine(Prompt, ratings: true);
        patient.PlayUntil("ContinueRoutineButton").Press("ContinueRoutineButton");

        // Before the routine she is not working yet, and a band of pain is no goal.
        patient.Sees("rops_scale_label_working_before").Sees("rops_target_zone_working_before");
        patient.Sees("rops_target_zone_pain").DoesNotSee("rops_scale_label_working").Screenshot("rating_before");
        patient.FinishRating();

        patient.PlayUntil(() => ROPS_Menu.IsShowing && ROPS_Menu.Instance.CurrentActivationWhenType == routine_end);
        patient.Sees("rops_scale_label_working_after").Sees("rops_target_zone_working").Screenshot("rating_after");
        patient.FinishRating().PlayToTheEnd();

        // Its plain lines have no tags, which is no failure to log.
        Assert.DoesNotContain(Sandbox.Current.Log, line => line.Contains("GetExplanationTags"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Exiting_from_a_warning_ends_the_routine_and_all_that_was_to_follow(bool fromRestMenu)
    {
        // From the rest menu the automatic ratings are off, so the one record expected below comes
        // from the rating she asked for herself.
        var patient = WithScales("do").StartRoutine([Prompt, Prompt], ratings: !fromRestMenu);
        var from = fromRestMenu ? "_from_rest" : "";
        // A lesson is ticked to follow the routine, and leaving from the warning must still end in
        // the main menu.
        ActivityTaskTracker.Instance.CheckedLessons.Add(new() { ActivityType = ActivityTypes.Lessons });
        patient.PlayUntil("ContinueRoutineButton");
        if (fromRestMenu)
            patient.Press("RestRoutineButton").CloseHelp().Sees("restmenu_title");
        patient.Press(fromRestMenu ? "RateMyExertionButton" : "ContinueRoutineButton");
        patient
            .Rate(RopsType.Dizziness, 6)
            .Rate(RopsType.Oxygen, 89)
            .Screenshot("rating_oxygen" + from)
            .Press("OkayButton");

        Assert.Contains(
            Texts.Get("rops_warning_symptom_dizziness"),
            patient.Screenshot("rating_warning" + from).TextOf("ROPSText")
        );
        // An oxygen of 89 is just under the 90 that the warning names.
        Assert.Contains("90", patient.TextOf("ROPSText"));
        patient.Press("WarningScreen/ExitRoutineButton").ArrivesIn(MainMenu.SceneName);

        Assert.Equal("89", Assert.Single(patient.Portal.Records(Ratings))["h_rop_outcome_score_rpo"]);
        Assert.Equal("EXITED", Assert.Single(patient.Portal.Records("exercise_routine"))["h_routine_ex_outcome_end"]);
    }

    [Fact]
    public void The_walk_test_reads_its_own_rating_and_nothing_is_sent_or_warned_about()
    {
        var patient = Patient.SignIn();
        // Opened directly, with no routine running. Even a 10 for fatigue brings no warning, and
        // the answer stays readable after the menu has closed.
        ROPS_Menu.Instance.BringInBreathlessnessAndFatiqueMenu();
        patient.Rate(RopsType.Fatigued, 10).FinishRating().DoesNotSee("ROPSText");

        Assert.False(ROPS_Menu.IsShowing);
        Assert.Equal("10", ROPS_Menu.Instance.GetData().AnswerTo(RopsType.Fatigued)?.Score);
        Assert.Empty(patient.Portal.Records(Ratings));
    }

    [Fact]
    public void Every_scale_has_danger_rows_of_its_own_and_none_lies_in_its_target()
    {
        // Goes through the enum itself, so a scale added later is checked too: its danger scores
        // must be among its scores, and each row's text must contain its own number.
        foreach (var scale in Enum.GetValues<RopsType>().Select(type => new SymptomScale(type)))
        {
            Assert.NotEmpty(scale.Danger);
            Assert.Empty(scale.Danger.Except(scale.Scores));
            Assert.DoesNotContain(scale.Danger, scale.IsInTarget);
            Assert.All(scale.Scores, score => Assert.Contains($"{score}", Texts.Get(scale.RowKey(score))));
        }
    }

    /// <summary>Words that one scale gives one score never stand for another score on another scale.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void No_words_of_a_scale_stand_for_another_score_on_another_scale(string language)
    {
        if (language == "es")
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        // Reduces each row to its score and the words after the first colon, so "4: Working
        // steadily" would give 4 and "Working steadily". Without a colon IndexOf gives -1, and
        // adding 1 keeps the whole text.
        var rows = Enum.GetValues<RopsType>()
            .Select(type => new SymptomScale(type))
            .SelectMany(scale => scale.Scores.Select(score => (score, words: Texts.Get(scale.RowKey(score)))))
            .Select(row => (row.score, words: row.words[(row.words.IndexOf(':') + 1)..].Trim()));
        // The same words may appear on several scales as long as they stand for one score.
        Assert.All(rows.GroupBy(row => row.words), same => Assert.Single(same.Select(row => row.score).Distinct()));
    }

    [Fact]
    public void Asking_not_to_be_asked_again_ends_the_automatic_ratings()
    {
        var patient = WithScales("e").StartRoutine([Prompt], ratings: true);
        patient.PlayUntil("ContinueRoutineButton").Press("ContinueRoutineButton");

        patient.Press("AutoROPS_TogglePanel").FinishRating().PlayToTheEnd();

        // The rating at the start is still sent; none follows at the end, and the choice is kept
        // with her portal data.
        Assert.Equal("routine_begin", Assert.Single(patient.Portal.Records(Ratings))["h_rop_activated_when"]);
        Assert.Equal("False", patient.Portal.Keys("demo")["server_routine_toggle_info_ROPS_toggled"]);
    }
}
