namespace Pravu.ClinicalTests;

/// <summary>The box for the clinician's notes that ends a performed test, with its count of characters.</summary>
public static class PostActivityNotes
{
    public const string NotesID = "test_post_activity_notes";
    public const int MaxCharacters = 500;

    private static SupplimentalContentPanel Panel => Test_RoutineUI.Instance.SupplimentalPanel;

    public static void BringIn()
    {
        Log.Info("BringInInputTextField");
        Panel.ContentWindow.Padding = Panel.ContentWindow.Padding with { Top = 0 };
        FlexibleParamInfoBase[] rows =
        [
            new FlexibleParamInfoTextbox(NotesID, "", true, MaxCharacters, "", true, true),
            new FlexibleParamInfoCharacterCount(
                NotesID + "_character_count",
                "",
                "",
                NotesID,
                false,
                true,
                Texts.Get("test_character_count_formatting_string")
            ),
        ];
        Panel.PopulateParams(rows, [], WidgetConfigState.Interactive, 0, false, false, null, 1150, null);
        Panel.Display(true);
    }

    /// <summary>What was typed; the panel is put away.</summary>
    public static string Capture()
    {
        var notes = Panel.GetParamAsString(NotesID) ?? "";
        Panel.Dismiss();
        return notes;
    }
}
