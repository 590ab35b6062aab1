/*
 * Walks the English checklist and pairs its elements with those of the same id in the patient's
 * language. Statements go in with their saved tick, which ChecklistPopup later compares with the
 * final one to tell what changed; other elements become header data.
 */
using System.Xml.Linq;
using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>Puts into a checklist's record its header and its statements as shown, in English and in her language.</summary>
public static class ChecklistStatements
{
    public static void Declare(
        KyvLessonChecklistData record,
        XElement english,
        XElement native,
        LessonHistoryData history,
        string checklistName
    )
    {
        foreach (var element in english.Elements())
        {
            var id = ChecklistTexts.IdOf(element);
            // An id that the other language lacks gives empty words there, and the statement is
            // still declared.
            var (text, textNative) = (Plain(element), ChecklistTexts.Child(native, id) is { } own ? Plain(own) : "");
            if (element.Name == "Checklist_Item")
                record.AddItemInput(id, text, textNative, history.TryToGetChecklistItem(checklistName, id));
            else
                record.SetHeaderData(id, text, textNative);
        }
    }

    private static string Plain(XElement element) =>
        TextUtil.ParseEscapeCharacters(ChecklistTexts.FirstText(element), removeAdditionalFormatting: true);
}
