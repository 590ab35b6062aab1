using System.Xml.Linq;

namespace Pravu.Records;

/// <summary>
/// The patient's ticks in each checklist, by checklist name and then by key: a statement's id, or for a statement with
/// choices its id, "_" and the choice's id. Only the keys made for a checklist can be set.
/// </summary>
public sealed class LessonHistoryData
{
    public const string NoResponse = "no_response";

    public Dictionary<string, OrderedDictionary<string, bool>> ChecklistSettings { get; } = [];

    public static string ChoiceKey(string statementID, string optionID) => statementID + "_" + optionID;

    public void AddChecklist(string checklistName, IEnumerable<string> keys) =>
        ChecklistSettings[checklistName] = new(keys.Distinct().Select(key => KeyValuePair.Create(key, false)));

    public bool ChecklistAndItemExists(string checklistName, string key) =>
        ChecklistSettings.TryGetValue(checklistName, out var items) && items.ContainsKey(key);

    public bool TryToGetChecklistItem(string checklistName, string key) =>
        ChecklistSettings.TryGetValue(checklistName, out var items) && items.GetValueOrDefault(key);

    public void SetChecklistItemState(string checklistName, string key, bool isChecked)
    {
        if (!ChecklistSettings.TryGetValue(checklistName, out var items))
            WarnMissing(checklistName);
        else if (items.ContainsKey(key))
            items[key] = isChecked;
    }

    public OrderedDictionary<string, bool> GetChecklistDictionary(string checklistName)
    {
        if (ChecklistSettings.TryGetValue(checklistName, out var items))
            return items;

        WarnMissing(checklistName);
        return [];
    }

    /// <summary>The text of the last choice of the statement that is saved as ticked.</summary>
    public string GetChecklistItemResponse(string checklistName, XElement item)
    {
        var statementID = XElementUtil.ParseStringParam(item, "id");
        return item.Elements("Item_Option")
                .LastOrDefault(option =>
                    TryToGetChecklistItem(
                        checklistName,
                        ChoiceKey(statementID, XElementUtil.ParseStringParam(option, "id"))
                    )
                )
                ?.Nodes()
                .OfType<XText>()
                .FirstOrDefault()
                ?.Value.Trim()
            ?? NoResponse;
    }

    private static void WarnMissing(string checklistName) =>
        Log.Warning("Checklist [" + checklistName + "] does NOT exist");
}
