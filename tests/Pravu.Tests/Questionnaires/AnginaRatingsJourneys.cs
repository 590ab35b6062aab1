using Pravu.ClinicalTests;
using Pravu.Questionnaires;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>The angina questionnaire's last page, whose three ratings she types, with each of them refused.</summary>
public class AnginaRatingsJourneys
{
    private const string Token = "exp_test_saq";

    private static string Field(int row) => $"QuestionGroup{row}/TextInputField";

    /// <summary>
    /// Her 150 put a red line under its row that pushed the boxes below it down, so that her click missed the second
    /// box; and the reason beside Next, which told her to type what she had typed, lay over the third red line.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_refused_rating_moves_no_box_and_the_reason_for_next_says_to_mend_the_ranges_clear_of_them(
        bool spanish,
        bool wide
    )
    {
        using var patient = SignIn(spanish, Token).Resize(wide).StartQuestionnaires("saq");
        var engine = Hud.Get<MultipleChoiceQuestionnaire>("Questionnaire");
        while (!patient.NextUntilEither(Top, Field(0)).CanSee(Field(0)))
            patient.AnswerFirstAnswersOfPage(engine.CurrentPage!);
        var page = Assert.IsType<SAQMultipleChoiceQuestionPage>(engine.CurrentPage);
        patient.Settle();
        var controls = StandingControls.Of(page);

        foreach (var (row, typed) in (IEnumerable<(int, string)>)[(0, "150"), (1, "1000"), (2, "-5")])
        {
            patient.Type(Field(row), typed).PressKeys(Key.Enter).Settle();
            patient.Sees(NumberRange.Quoting(typed, new NumberRange(0, 100).DecimalsMessage(0)));
            controls.StandStill($"With {typed} refused");
        }

        patient.Press(Next).Settle().Sees("test_next_waits_for_numbers_in_range");
        patient.DoesNotSee("test_next_waits_for_typing");
        var shape = $"{(spanish ? "es" : "en")}-{(wide ? "16x9" : "4x3")}";
        patient.Screenshot($"angina-ratings-three-refused-{shape}");
        var reason = Hud.Get<NextWaitsReason>().Object.WorldRect;
        var ranges = page.LastPageQuestionBox.QuestionGroups.Select(group =>
            group.TextInputField.Object.Get<TextEntryPanel>()!.RangeMessage!.Object.WorldRect
        );
        Rect[] buttons = [Test_RoutineUI.Instance.NextButton.Object.WorldRect, engine.PrevButton!.Object.WorldRect];
        Assert.All(ranges.Concat(buttons), line => Assert.False(line.Overlaps(reason), $"{line} under {reason}"));
        controls.StandStill("With the reason for Next said");

        patient.Type(Field(0), "100").Type(Field(1), "0").PressKeys(Key.Enter);
        patient.Sees("test_next_waits_for_numbers_in_range");
        patient.Type(Field(2), "").Settle().Sees("test_next_waits_for_typing");
        patient.Type(Field(2), "45").PressKeys(Key.Enter).Settle();
        controls.StandStill("With every rating taken");
        Assert.True(patient.NextGoesOn());
        patient.DoesNotSee("test_next_waits_for_typing").Screenshot($"angina-ratings-taken-{shape}");
    }
}
