namespace Pravu.ClinicalTests;

/// <summary>The box for the clinician's notes that ends a performed test, which counts its characters.</summary>
public static class PostActivityNotes
{
    public const string NotesID = "test_post_activity_notes";
    public const int MaxCharacters = 500;

    private static SupplimentalContentPanel Panel => Test_RoutineUI.Instance.SupplimentalPanel;

    /// <summary>The box, named <paramref name="id"/>, which counts its own characters.</summary>
    public static void BringIn(string id = NotesID)
    {
        Log.Info("BringInInputTextField");
        Panel.ContentWindow.Padding = Panel.ContentWindow.Padding with { Top = 0 };
        FlexibleParamInfoBase[] rows =
        [
            // Half height, so that the box fits the room under a line of two or three rows: a box a little too tall
            // gave the panel a scroll bar that barely moved.
            new FlexibleParamInfoTextbox(id, "", true, MaxCharacters, "", true, true, halfHeightLargeTextbox: true),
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
