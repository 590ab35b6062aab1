using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>
/// A lesson component that shows one checklist: statements to tick, or, when its entry in "LessonSpecifications" says
/// "uses_radiobuttons", statements that each take one of their choices. It ends when the patient finishes the list.
/// </summary>
public class Checklist : LessonComponent
{
    private KyvLessonChecklistData? _checklistData;

    public ChecklistPopup Popup => Hud.Get<ChecklistPopup>();
    public KyvLessonChecklistData ChecklistData => _checklistData ??= new(InternalName);
    public override KyvLessonData LessonData => ChecklistData;

    public bool IsRadiobuttonChecklist => ComponentSpecification?.Attribute("uses_radiobuttons") is not null;

    public override Routine Begin(Action? phaseEndEvent = null)
    {
        yield return Wait.Seconds(1);
        Log.Info("Conversation Started");
        var (english, native) = (ChecklistTexts.FindEnglish(InternalName), ChecklistTexts.Find(InternalName));
        if (english is null || native is null)
        {
            Log.Error($"Checklist.Begin() - Failure - there is no checklist named {InternalName}");
            yield return Wait.For(base.Begin(phaseEndEvent));
            Run(End());
            yield break;
        }

        ChecklistData.IsRadiobuttonChecklist = IsRadiobuttonChecklist;
        var history = ChecklistHistory.LessonHistory ?? new LessonHistoryData();
        ChecklistStatements.Declare(ChecklistData, english, native, history, InternalName);
        yield return Wait.For(base.Begin(phaseEndEvent));
        Routine?.DisplayRoutineUI(true);
        Routine?.StartListeningForRest(true);
        var header = native.Element("Checklist_Header")?.Value ?? "";
        Popup.Init(ChecklistData, InternalName, header, native.Elements(), Finish);
    }

    /// <summary>Skipped or left from the rest menu, it keeps the answers as they stand.</summary>
    public override Routine End()
    {
        if (Popup.Showing)
            Popup.Dismiss();
        // Its title bar goes with it, as a talk's does, so that the next part's banner is not headed by this list's name.
        Routine?.DisplayRoutineUI(false);
        yield return Wait.For(base.End());
    }

    private void Finish()
    {
        Popup.Dismiss();
        Run(End());
    }
}
