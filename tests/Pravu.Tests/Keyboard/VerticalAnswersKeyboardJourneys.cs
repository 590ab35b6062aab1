using Pravu.ClinicalTests;
using Pravu.Workbench;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>
/// The answers of a question in a column, by keys alone: each question is one stop of Tab, whose arrows choose as
/// her press on an answer does, and stop at either end.
/// </summary>
public class VerticalAnswersKeyboardJourneys
{
    /// <summary>
    /// Every questionnaire whose answers stand in a column, on its first question of answers: Tab stops once among
    /// them, the ring alone chooses nothing, Down chooses the next, Up past the first stays on it, and Next takes it.
    /// </summary>
    [Theory]
    [InlineData("exp_test_eq5d5l", "eq5d5l", false)]
    [InlineData("exp_test_eq5d5l", "eq5d5l", true)]
    [InlineData("exp_test_vr12", "vr12", false)]
    [InlineData("exp_test_asthma_control_test", "act", true)]
    [InlineData("exp_test_hms", "hms", false)]
    [InlineData("exp_test_mmrc", "mmrc", true)]
    [InlineData("rating_scale_disability", "drsv", false)]
    [InlineData("exp_test_qsp", "qsp", true)]
    [InlineData("exp_test_sils", "sils", false)]
    public void Each_question_in_a_column_is_one_stop_whose_arrows_choose(string token, string shortName, bool spanish)
    {
        using var patient = SignIn(spanish, token);
        patient.KeysOnly = true;
        patient.StartQuestionnaires(shortName);
        RadioQuestionBox? Shown() =>
            Sight.Now() is var sight
                ? sight
                    .Items.Where(item =>
                        item.Object.Name.StartsWith(RadioQuestionBox.AnswerPrefix) && sight.IsSeen(item)
                    )
                    .Select(item => item.Object.FindInParents<RadioQuestionBox>())
                    .FirstOrDefault(box => box is not null)
                : null;
        bool Ready() => Shown() is not null || patient.CanPress(Next);
        patient.WaitUntil(Ready, 60, "the first page");
        while (Shown() is null)
            patient.Press(Next).WaitUntil(Ready, 60, "the first question of answers");
        patient.Settle().Wait(1);

        var box = Shown()!;
        var radios = box
            .ResponseLines.Where(line => !line.NotARadioButton && !line.HasTextInput)
            .Select(line => line.Object.Name)
            .ToList();
        string[] Chosen() => [.. box.ResponseLines.Where(line => line.Selected).Select(line => line.Object.Name)];
        var stops = patient.TabStops();
        Assert.True(
            stops.Count(radios.Contains) == 1,
            $"Tab stops at {stops.Count(radios.Contains)} of {radios.Count} answers: {string.Join(", ", stops)}"
        );

        patient.TabTo(radios[0]);
        Assert.Empty(Chosen());
        patient.PressKey(Key.Down);
        Assert.Equal([radios[1]], Chosen());
        Assert.True(patient.NextGoesOn(), "Next waits though the arrows chose her answer");
        patient.PressKey(Key.Up).PressKey(Key.Up);
        Assert.True(patient.HasFocus(radios[0]), $"Up past the first went to {KeyFocus.Shown?.Path}");
        Assert.Equal([radios[0]], Chosen());
        patient.Screenshot($"focus-{shortName}-column{(spanish ? "-es" : "")}");
    }

    /// <summary>
    /// Every page of a questionnaire in a column, walked by keys: each question's radio answers are one stop, and
    /// each check box, or answer with a field beside it, is a stop of its own.
    /// </summary>
    [Theory]
    [InlineData("exp_test_eq5d5l", "eq5d5l", true)]
    [InlineData("exp_test_vr12", "vr12", false)]
    [InlineData("exp_test_asthma_control_test", "act", false)]
    [InlineData("exp_test_hms", "hms", true)]
    [InlineData("exp_test_tmens", "tmens", false)]
    [InlineData("exp_test_tmexs", "tmexs", true)]
    public void Every_question_in_a_column_is_one_stop_to_the_end(string token, string shortName, bool spanish)
    {
        using var patient = SignIn(spanish, token);
        patient.KeysOnly = true;
        patient.StartQuestionnaires(shortName);
        var questionnaire = Hud.Get<MultipageVerticalQuestionnaire>();
        bool Asks() => questionnaire.CurrentPage is { Showing: true };
        bool Ready() => Asks() || patient.CanPress(Next);
        patient.WaitUntil(Ready, 60, "the first page");
        while (!Asks())
            patient.Press(Next).WaitUntil(Ready, 60, "the first question");
        var wrong = new List<string>();
        var pages = 0;
        while (patient.Settle().CanSee(Next) && questionnaire.CurrentPage is { Showing: true } page)
        {
            var lines = page.RadioBox.Showing ? page.RadioBox.ResponseLines : [];
            if (lines.Count > 0)
            {
                pages++;
                var stops = patient.TabStops();
                var radios = lines.Where(line => !line.NotARadioButton && !line.HasTextInput).ToList();
                var own = lines.Except(radios).Select(line => line.Object.Name).ToList();
                var radioStops = stops.Count(radios.Select(line => line.Object.Name).Contains);
                if (radioStops != Math.Min(1, radios.Count) || own.Any(line => !stops.Contains(line)))
                    wrong.Add($"{radioStops} stops for {radios.Count} answers and {own.Count} of their own");
                // Some ask for two ticks at least.
                for (var tick = 0; tick < lines.Count && !patient.NextGoesOn(); tick++)
                    patient.Press(lines[tick].Object.Name);
            }
            else if (!patient.NextGoesOn())
                GiveAnAnswer(patient);
            patient.Press(Next).Wait(1);
        }
        Assert.True(pages > 0, "No question of rows was met");
        Assert.True(wrong.Count == 0, $"Of {pages} questions, {wrong.Count} were wrong: {string.Join("; ", wrong)}");
    }

    /// <summary>Gives a question without rows an answer that it takes: a height, an age, a weight, words, a mark.</summary>
    private static void GiveAnAnswer(Patient patient)
    {
        if (patient.CanSee("Slider"))
        {
            patient.TabTo("Slider").PressKey(Key.Up);
            return;
        }
        if (patient.CanSee("TextInputResponseTop"))
        {
            patient.Type("TextInputResponseTop", "Walk").Type("TextInputResponseBottom", "Cook");
            return;
        }
        if (patient.CanSee("TextInputFeet"))
        {
            patient.Type("TextInputFeet", "5").Type("TextInputInches", "4");
            return;
        }
        foreach (var number in (string[])["70", "160"])
        {
            patient.Type("TextInput", number);
            if (patient.NextGoesOn())
                return;
        }
    }

    /// <summary>
    /// Prev by her Return back to the first page, where Prev goes away, gives the ring to her answer there: left to
    /// itself it fell to Skip, where her next Return skipped the questionnaire.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Prev_to_the_first_page_rings_her_answer_and_never_Skip(bool spanish)
    {
        using var patient = SignIn(spanish, "exp_test_eq5d5l");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("eq5d5l");
        var questionnaire = Hud.Get<MultipageVerticalQuestionnaire>();
        bool Asks() => questionnaire.CurrentPage is { Showing: true };
        bool Ready() => Asks() || patient.CanPress(Next);
        patient.WaitUntil(Ready, 60, "the first page");
        while (!Asks())
            patient.Press(Next).WaitUntil(Ready, 60, "the first question");
        patient.Settle().Wait(1);
        var first = questionnaire.CurrentPage!.RadioBox.ResponseLines[1].Object.Name;
        patient.TabTo(questionnaire.CurrentPage.RadioBox.ResponseLines[0].Object.Name).PressKey(Key.Down);
        patient.KeyPress(Next).Wait(2).KeyPress(Prev).Wait(2);

        Assert.True(patient.HasFocus(first), $"Back on the first page the ring is on {KeyFocus.Shown?.Path}");
        patient.PressSpace().Wait(1);
        Assert.True(Asks(), "Her Space after Prev left the questionnaire");
        Assert.Equal(
            first,
            questionnaire.CurrentPage!.RadioBox.ResponseLines.Single(line => line.Selected).Object.Name
        );
        patient.Screenshot($"focus-eq5d5l-back-on-first-page{(spanish ? "-es" : "")}");
    }

    /// <summary>
    /// The ring around the answer that the arrows chose goes around its circle, which stands at the row's edge, never over
    /// it: the dark ring's inside holds the whole circle. It lay over half of it, brought in to the rows above and below.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ring_around_the_chosen_breathlessness_answer_leaves_its_circle_clear(bool spanish)
    {
        using var patient = SignIn(spanish, "exp_test_mmrc");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("mmrc");
        const string First = RadioQuestionBox.AnswerPrefix + "Only hard exercise leaves me out of breath.";
        bool Ready() => patient.CanSee(First) || patient.CanPress(Next);
        patient.WaitUntil(Ready, 60, "the first page");
        while (!patient.CanSee(First))
            patient.Press(Next).WaitUntil(Ready, 60, "the answers");
        patient.Settle().Wait(1);
        var box = patient.Find<RadioQuestionBox>("RadioQuestionBox");
        var first = box.ResponseLines[0];
        patient.TabTo(first.Object.Name).PressKey(Key.Down).PressKey(Key.Up).Wait(0.5f);
        Assert.True(first.Selected && patient.HasFocus(first.Object.Name), $"The ring is on {KeyFocus.Shown?.Path}");
        patient.Screenshot($"focus-mmrc-chosen{(spanish ? "-es" : "")}");

        var ring = Scenes.FindAll<FocusRing>().Single().Object.Find("Ring")!;
        var inside = ring.WorldRect.Grow(-Theme.FocusWidth);
        var circle = first.RadioImage.Object.WorldRect;
        Assert.True(
            inside.Contains(circle.Min) && inside.Contains(circle.Max),
            $"The ring's inside {inside} leaves out part of the chosen circle {circle}"
        );
    }
}
