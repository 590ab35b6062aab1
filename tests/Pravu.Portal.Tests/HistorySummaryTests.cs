/*
 * Tests the action plan history that summary_get returns as XML, and the plan printed as a PDF.
 * Copd and Row build survey records the way the app fills them, with the symptom texts and the
 * totals that decide the colour. Rows then reads the history back, one row element for each
 * survey, with answers and steps as its children.
 */
using System.Xml.Linq;

namespace Pravu.Portal.Tests;

public class HistorySummaryTests : PortalTest
{
    public HistorySummaryTests() => Portal.EditProfile("demo", profile => profile.ActionPlan = SamplePlan.Asthma);

    [Fact]
    public void Each_survey_is_a_row_with_its_answers_in_colour_and_the_steps_of_its_colour_ticked_that_day()
    {
        Upload(Copd(("c_r_1a", "About the same as usual")));
        // "Worse" counts one towards the worse total and the "No" adds nothing to the severe one,
        // so this survey is yellow.
        Upload(Copd(("c_r_1a", "Worse than usual"), ("c_s_2a", "No")));
        Upload(
            Record("copd_action_plan_color_day_actions", "Action plan", "h_ap_actions_copd_action_y2_completed=True")
        );
        // The tick for y1 falls on the next day, so it must not show on the yellow survey's row:
        // y1 stays 0 while y2 is 1.
        Now = Now.AddDays(1);
        Upload(
            Record("copd_action_plan_color_day_actions", "Action plan", "h_ap_actions_copd_action_y1_completed=True")
        );

        var rows = Rows();

        // The oldest survey comes first. The tick records make no rows of their own.
        Assert.Equal(["g", "y"], rows.Select(row => (string?)row.Attribute("day_color")));
        Assert.Equal("03/02/2026 10:01:00", (string?)rows[0].Attribute("datetime"));
        // Answers and steps are children of the same row. An answer is known by its response_text
        // attribute, a step by completed.
        var answers = rows[1].Elements().Where(child => child.Attribute("response_text") is not null).ToList();
        Assert.Equal(
            ["h_ap_survey_copd_symptom_relative_c_r_1a_text", "h_ap_survey_copd_symptom_severe_c_s_2a_text"],
            answers.Select(a => a.Name.LocalName)
        );
        // Each answer has its own colour, apart from the day's: the "No" to a severe symptom is
        // green on a yellow day.
        Assert.Equal(["y", "g"], answers.Select(a => (string?)a.Attribute("color")));
        Assert.Equal("My shortness of breath", answers[0].Value);

        var steps = rows[1].Elements().Where(child => child.Attribute("completed") is not null).ToList();
        Assert.Equal(
            ["h_ap_actions_copd_action_y1_text", "h_ap_actions_copd_action_y2_text"],
            steps.Select(s => s.Name.LocalName)
        );
        Assert.Equal(["0", "1"], steps.Select(s => (string?)s.Attribute("completed")));
    }

    /// <summary>
    /// Without a reading, peak_flow is empty and the answer has no color attribute at all, while
    /// the personal best of 400 still shows.
    /// </summary>
    [Theory]
    [InlineData("300", "a", "300", "g")]
    [InlineData("N/A", "N/A", "", null)]
    public void An_asthma_row_carries_the_days_reading_and_her_best(
        string today,
        string zone,
        string reading,
        string? color
    )
    {
        Upload(
            Record(
                "asthma_action_plan",
                "Action plan",
                "h_ap_survey_asthma_responses_peak_flow_lpm_today=" + today,
                "h_ap_survey_asthma_responses_peak_flow_lpm_record=400",
                "h_ap_survey_asthma_wellness_a_sym_1_response_text=A",
                "h_ap_survey_asthma_peak_flow_lpm_a_pf_1_response_text=" + zone
            )
        );

        var row = Assert.Single(Rows());
        Assert.Equal(
            ("asthma", reading, "400"),
            (
                (string?)row.Attribute("type"),
                (string?)row.Attribute("peak_flow"),
                (string?)row.Attribute("peak_flow_best")
            )
        );
        Assert.Equal(color, (string?)row.Element("h_ap_survey_asthma_peak_flow_lpm_a_pf_1_text")!.Attribute("color"));
    }

    [Theory]
    [InlineData("dale", "copd")]
    [InlineData("ines", "asthma")]
    public void The_demo_patients_find_weeks_of_coloured_days_at_their_first_sign_in(string patient, string plan)
    {
        User = patient;
        // Asking for the summary does not itself create the history; the sign-in below does.
        Assert.Empty(Rows());

        Post("pravu/login");
        var rows = Rows();
        Assert.True(rows.Count >= 15);
        Assert.All(rows, row => Assert.Equal(plan, (string?)row.Attribute("type")));
        // Ordered by letter, not by severity. All three colours must occur in the history.
        Assert.Equal(["g", "r", "y"], rows.Select(row => (string)row.Attribute("day_color")!).Distinct().Order());
        Assert.Contains(rows.SelectMany(row => row.Elements()), step => (string?)step.Attribute("completed") == "1");
    }

    [Fact]
    public void The_plan_prints_as_a_PDF()
    {
        // One "much worse" answer makes the day red, so the report has a survey to print.
        Upload(Copd(("c_r_1a", "Much worse than usual")));

        var pdf = Send("report", Form("report_name=copd_action_plan", "output=pdf"));

        // A PDF begins with these four bytes. The reply is read as bytes, since it is not text.
        Assert.Equal("%PDF", System.Text.Encoding.ASCII.GetString(pdf, 0, 4));
    }

    /// <summary>
    /// Takes the direct children called row, in the order of the reply, which the tests index into.
    /// </summary>
    private List<XElement> Rows() =>
        [.. XElement.Parse(Post("summary_get", "summary_name=copd_action_plan", "output=xml")).Elements("row")];

    private XElement Copd(params (string Id, string Heading)[] answers)
    {
        // The id's prefix sorts the answers: c_r_ is relative, and what remains is severe. Except
        // also drops repeated pairs, so a severe answer given twice would count once.
        var relative = answers.Where(a => a.Id.StartsWith("c_r_", StringComparison.Ordinal)).ToList();
        var severe = answers.Except(relative).ToList();
        return Record(
            "copd_action_plan",
            "Action plan",
            [
                $"h_ap_survey_copd_responses_relative_worse_total={relative.Count(a => a.Heading.StartsWith("Worse", StringComparison.Ordinal))}",
                $"h_ap_survey_copd_responses_relative_much_worse_total={relative.Count(a => a.Heading.StartsWith("Much", StringComparison.Ordinal))}",
                $"h_ap_survey_copd_responses_severe_yes_total={severe.Count(a => a.Heading == "Yes")}",
                .. answers.SelectMany(a => Row(a.Id, a.Heading)),
            ]
        );
    }

    /// <summary>
    /// Turns one answer into three fields under a shared name. For c_r_1a that name is
    /// h_ap_survey_copd_symptom_relative_c_r_1a, with _ID, _text and _response_text added; the
    /// symptom text is the same for each answer.
    /// </summary>
    private static string[] Row(string id, string heading)
    {
        var name =
            $"h_ap_survey_copd_symptom_{(id.StartsWith("c_r_", StringComparison.Ordinal) ? "relative" : "severe")}_{id}";
        return [$"{name}_ID={id}", $"{name}_text=My shortness of breath", $"{name}_response_text={heading}"];
    }
}
