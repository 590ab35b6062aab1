/*
 * Checks that the text-entry popup lists a patient's earlier checklist answers, choosing them by
 * English answer names while showing them in Spanish. The test writes answers into the lesson
 * history, then opens the popup on a hand-built line whose survey_name and survey_filter say which
 * checklist and which answers to list.
 */
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ChecklistAnswersTests
{
    private const string Checklist = "checklist_prototype_radiobuttons";
    private const string Popup = LessonTextEntryPopup.TemplateName;

    [Fact]
    public void Her_checklist_answers_are_listed_by_the_English_filter_in_her_own_language()
    {
        using var patient = Patient.SignIn("pia", p => p.PreferSpanish());
        var history = ChecklistHistory.LessonHistory!;
        // The filter is Yes,Sometimes. The first statement is answered sometimes, so it passes and
        // is shown as A veces; the second is answered no and is left out; the third gets no answer
        // here and must not appear either.
        history.SetChecklistItemState(Checklist, "proto_steady_s1_choice_id_sometimes", true);
        history.SetChecklistItemState(Checklist, "proto_steady_s2_choice_id_no", true);

        var popup = Hud.Get<LessonTextEntryPopup>(Popup);
        popup.Init(Line(), popup.Dismiss);

        patient.Sees(Popup + "/checklist_response_proto_steady_s1").Sees("A veces").Screenshot("checklist-answers");
        patient.DoesNotSee(Popup + "/checklist_response_proto_steady_s2");
        patient.DoesNotSee(Popup + "/checklist_response_proto_steady_s3");
    }

    private static LessonTextEntryLine Line()
    {
        // The survey_name must be the same checklist id that the history was filled under, or the
        // popup would find no answers to list.
        var attributes = new Dictionary<string, string>
        {
            ["text_field_id"] = "steady_tf1",
            ["button_text"] = "Escribir",
            ["text_entry_instructions"] = "¿Qué le hace difícil moverse más?",
            ["survey_name"] = Checklist,
            ["survey_filter"] = "Yes,Sometimes",
        };
        var fields = new Dictionary<int, ComplexTag>
        {
            [1] = new(
                XElement.Parse("<Field text_entry_id='steady_tf1_1' placeholder_text='Por ejemplo: el cansancio' />")
            ),
        };
        return new(attributes, attributes, fields, fields);
    }
}
