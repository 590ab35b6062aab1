using Pravu.ClinicalTests;
using Pravu.Diary;
using Pravu.Lessons;
using Pravu.Menus;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Escape on a dialog presses its Cancel or Close, or its Done where Done only closes it. A Done that saves or sends
/// what she entered is never pressed by Escape: she may have pressed it to leave.
/// </summary>
public class EscapeDialogTests
{
    /// <summary>Each dialog that has Done, Close or Cancel, and what Escape presses on it: nothing, where Done saves.</summary>
    public static TheoryData<string, string?> Dialogs =>
        new()
        {
            { "WallofTextPopup", "DoneButton" },
            { AdditionalContentPopup.TemplateName, "DoneButton" },
            { LargeAdditionalContentPopup.TemplateName, "DoneButton" },
            { AdditionalTestContentPopup.TemplateName, "DoneButton" },
            { nameof(mCTSIB_ReviewInstructionsPopup), "DoneButton" },
            { nameof(FGA_ReviewInstructionsPopup), "DoneButton" },
            { nameof(GoalHistoryPopup), "DoneButton" },
            { nameof(HealthCheckInHistoryMenu), "DoneButton" },
            { nameof(Calendar_ActionPlan), "DoneButton" },
            { "TreasureTrunk_CollectionsPanel", "DoneButton" },
            { "TreasureTrunk_SettingsMenu", "DoneButton" },
            { MedicationReviewPage.TemplateName, "CancelButton" },
            { ColorActionPage.TemplateName, "CancelButton" },
            { nameof(MedicationSurveyPopup), "CancelButton" },
            { LessonTextEntryPopup.TemplateName, null },
            { nameof(HealthCheckInPopup), "CancelButton" },
            { nameof(HealthProfileMenu), null },
            { "LocalizationMenu", "CancelButton" },
            { "DVA_ScreenSize", null },
            { "DVA_DistanceFromScreen", null },
            { "ScreenSizeSelectorUI", null },
        };

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void Escape_presses_the_dialogs_way_out_and_never_a_Done_that_saves(string dialog, string? escapes)
    {
        using var patient = Patient.OnEmptyScreen();
        var made = Hud.Get<UIElement>(dialog, dialog == nameof(GoalHistoryPopup) ? GoalHistoryPopup.Build() : null);
        var pressed = made.Object.FindAll<EscapeKey>(includeInactive: true).Select(key => key.Object.Name).ToList();
        Assert.Equal(escapes is null ? [] : [escapes], pressed);
    }

    /// <summary>A text to read, opened as the settings and a lesson open it, closes with Escape as with Done.</summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_closes_a_text_to_read(bool lesson)
    {
        using var patient = Patient.OnEmptyScreen();
        patient.KeysOnly = true;
        var closed = 0;
        UIElement popup;
        if (lesson)
        {
            var article = Hud.Get<AdditionalContentPopup>(AdditionalContentPopup.TemplateName);
            article.Init("About your knees", "Move a little every day.", () => closed++);
            popup = article;
        }
        else
        {
            var wall = Hud.Get<WallofTextPopup>();
            wall.InitAndBringIn("Terms of use", "Read these terms.", () => closed++);
            popup = wall;
        }
        patient.Sees(lesson ? "Move a little every day." : "Read these terms.");
        patient.PressKey(Key.Escape).Wait(1);
        Assert.False(popup.Showing, "Escape did not close it");
        Assert.Equal(1, closed);
    }
}
