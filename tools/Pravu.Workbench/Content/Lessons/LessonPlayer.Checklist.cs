using Pravu.Lessons;

namespace Pravu.Workbench;

// A checklist: every statement must be on the list, with its choices; then she finishes it.
public sealed partial class LessonPlayer
{
    private bool Finish(Checklist checklist)
    {
        var popup = checklist.Popup;
        if (Routine.ConfirmationPopup is { Showing: true } warning)
            return Tap(warning.ConfirmActionButton.Object);
        // The list is read once, as it can be finished: a list still fading in is waited for, not passed by.
        var finish = popup.Find("FinishButton");
        if (!popup.Showing || !CanPress(finish) || !_pressed.Add(popup.Object))
            return false;

        var statements = ChecklistTexts.Find(checklist.InternalName)?.Elements("Checklist_Item").ToList() ?? [];
        var rows =
            popup.CurrentRadioButtons?.Count
            ?? popup.FindAll<LessonChecklistItem>().Count(row => row.Object.Name != "LessonChecklistHeader");
        if (rows != statements.Count)
            _problems.Add($"shows {rows} statements of its {statements.Count}");
        foreach (var row in popup.CurrentRadioButtons ?? [])
            if (row.Choices.Count != row.Item.Elements("Item_Option").Count())
                _problems.Add($"statement {row.Object.Name} shows {row.Choices.Count} of its choices");
        return Tap(finish);
    }
}
