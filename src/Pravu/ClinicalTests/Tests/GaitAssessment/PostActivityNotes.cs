namespace Pravu.ClinicalTests;

/// <summary>The box for the clinician's notes that ends a performed test, with its count of characters.</summary>
public static class PostActivityNotes
{
    public const string NotesID = "test_post_activity_notes";
    public const int MaxCharacters = 500;

    private static SupplimentalContentPanel Panel => Test_RoutineUI.Instance.SupplimentalPanel;

    /// <summary>The box, named <paramref name="id"/>, with its count under it in the words of a text key.</summary>
    public static void BringIn(string id = NotesID, string countFormatKey = "test_character_count_formatting_string")
    {
        Log.Info("BringInInputTextField");
        Panel.ContentWindow.Padding = Panel.ContentWindow.Padding with { Top = 0 };
        FlexibleParamInfoBase[] rows =
        [
            // Half height, so that the box and its count fit the room under a line of two or three rows: a box a little
            // too tall gave the panel a scroll bar that barely moved.
            new FlexibleParamInfoTextbox(id, "", true, MaxCharacters, "", true, true, halfHeightLargeTextbox: true),
            new FlexibleParamInfoCharacterCount(
                id + "_character_count",
                "",
                "",
                id,
                false,
                true,
                Texts.Get(countFormatKey)
            ),
        ];
        Panel.PopulateParams(rows, [], WidgetConfigState.Interactive, 0, false, false, null, 1150, null);
        Panel.Display(true);
    }

    /// <summary>What was typed; the panel is put away.</summary>
    public static string Capture(string id = NotesID)
    {
        var notes = Panel.GetParamAsString(id) ?? "";
        Panel.Dismiss();
        return notes;
    }
}
