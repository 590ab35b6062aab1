/*
 * Answers symptom scales by pressing their toggles, either one at a chosen score or all those
 * still unanswered before accepting.
 */
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    public Patient Rate(RopsType symptom, int score) => Press($"Scale_{symptom}/ScaleRow_{score}");

    /// <summary>Gives every unanswered scale of the open rating its mildest answer, and accepts.</summary>
    public Patient FinishRating()
    {
        Sees("SurveyView");
        var menu = Find<SceneObject>("SurveyView").FindInParents<ROPS_Menu>()!;
        foreach (var scale in menu.ActiveRops.Where(scale => !scale.HasBeenAnswered))
        {
            // Next is pressed once only, so an inactive scale must be no more than one page ahead,
            // with ActiveRops in page order.
            if (!scale.Object.Active)
                Press("SurveyView/NextButton");
            Press(scale.ToggleArray[0]);
        }
        return Press(CanPress("SurveyView/OkayButton") ? "SurveyView/OkayButton" : "SurveyView/NextButton");
    }
}
