/*
 * Prints the patient's action plan as a PDF in her language. Answer opens the writer, then
 * WritePlan lists the steps zone by zone and WriteDays adds the recent surveys. The days come from
 * the XML rows of HistorySummary, so the element and attribute names written there are what this
 * code reads back: color marks an answer, completed marks a step.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Pravu.Portal;

/// <summary>Her action plan on paper: the steps of each zone, then the days of the last four weeks with what she did.</summary>
internal sealed class PdfActionPlan(HistorySummary history)
{
    /// <summary>
    /// Today is one of these days, since WriteDays keeps dates strictly after today minus 28: on 28
    /// January the first day shown is 1 January.
    /// </summary>
    private const int DaysShown = 28;

    public Reply Answer(Call call)
    {
        var plan = call.Patient.Profile.ActionPlan ?? new ActionPlan();
        using var pdf = new PdfWriter(
            call.InLanguage("My action plan", "Mi plan de acción"),
            SurveyDates.Day(call.Today, call)
        );
        pdf.Paragraph(
            call.InLanguage(
                "The steps that your care team wrote down for each zone, and the days on which you answered the questions of your plan.",
                "Los pasos que su equipo de atención anotó para cada zona, y los días en que respondió las preguntas de su plan."
            )
        );
        WritePlan(pdf, plan, call);
        WriteDays(pdf, call);
        // Finish runs before the using declaration disposes the writer.
        return Reply.Pdf(pdf.Finish());
    }

    private static void WritePlan(PdfWriter pdf, ActionPlan plan, Call call)
    {
        // Replaces the zone headings with one sentence when all three lists are empty. A single
        // step in any zone is enough to print all three headings.
        if (plan.Green.Count + plan.Yellow.Count + plan.Red.Count == 0)
        {
            pdf.Paragraph(
                call.InLanguage(
                    "Your care team has not written down the steps of your plan yet.",
                    "Su equipo de atención todavía no ha anotado los pasos de su plan."
                )
            );
            return;
        }

        // The letters set the printing order, green to red, and are the keys that StepsOf and
        // ZoneHeading take.
        foreach (var zone in "gyr")
        {
            pdf.Heading(ZoneHeading(zone, call));
            foreach (var (_, step) in plan.StepsOf(zone))
                pdf.Bullet(call.InLanguage(step.English, step.Spanish), indent: 4);
        }
    }

    private void WriteDays(PdfWriter pdf, Call call)
    {
        pdf.Heading(call.InLanguage("Your last four weeks", "Sus últimas cuatro semanas"));
        var since = call.Today.AddDays(-DaysShown);
        // Rows follow storage order, so they are sorted here to put the newest first.
        var rows = history
            .Rows(call)
            .Where(row => DateOnly.FromDateTime(Time(row)) > since)
            .OrderByDescending(Time)
            .ToList();
        if (rows.Count == 0)
            pdf.Paragraph(
                call.InLanguage(
                    "You did not answer the questions of your plan in these weeks.",
                    "No respondió las preguntas de su plan en estas semanas."
                )
            );

        foreach (var row in rows)
        {
            // Row writes a single letter here, and its first character is the zone.
            var zone = ((string?)row.Attribute("day_color") ?? "g")[0];
            pdf.Subheading(
                SurveyDates.Moment(Time(row), call)
                    + ": "
                    + call.InLanguage("a " + ZoneName(zone, call) + " day", "un día " + ZoneName(zone, call))
            );
            // What made the day yellow or red, for the care team to see at a glance.
            foreach (var answer in row.Elements().Where(child => (string?)child.Attribute("color") is "y" or "r"))
                pdf.Bullet($"{answer.Value}: {ZoneName(((string)answer.Attribute("color")!)[0], call)}", indent: 4);
            // Steps of the day's colour are printed whether done or not; the box shows which.
            // Answers lack the completed attribute and so are passed over.
            foreach (var step in row.Elements().Where(child => child.Attribute("completed") is not null))
                pdf.CheckBox(step.Value, (string?)step.Attribute("completed") == "1", indent: 4);
        }
    }

    /// <summary>
    /// Reads back the clock time that Row wrote, which carries no offset. Text in another format
    /// throws a FormatException.
    /// </summary>
    private static DateTime Time(XElement row) =>
        DateTime.ParseExact((string)row.Attribute("datetime")!, "MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// Any letter other than g or y gets the red heading.
    /// </summary>
    private static string ZoneHeading(char zone, Call call) =>
        zone switch
        {
            'g' => call.InLanguage("Green zone: a good day", "Zona verde: un buen día"),
            // In the words that the app's result page used for the day.
            'y' => call.InLanguage("Yellow zone: take care today", "Zona amarilla: cuídese hoy"),
            _ => call.InLanguage("Red zone: get help now", "Zona roja: busque ayuda ya"),
        };

    /// <summary>
    /// Names both a day and an answer's colour. The Spanish forms are masculine to agree with "día"
    /// in the subheading, unlike the feminine ones after "Zona" above.
    /// </summary>
    private static string ZoneName(char zone, Call call) =>
        zone switch
        {
            'g' => call.InLanguage("green", "verde"),
            'y' => call.InLanguage("yellow", "amarillo"),
            _ => call.InLanguage("red", "rojo"),
        };
}
