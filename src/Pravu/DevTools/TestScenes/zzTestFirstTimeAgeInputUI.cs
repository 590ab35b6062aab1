using System.Globalization;
using Pravu.Core;
using Pravu.Diary;

namespace Pravu.DevTools;

/// <summary>Brings in the first-time date-of-birth screen on its own, and logs what it was given.</summary>
public sealed class zzTestFirstTimeAgeInputUI : Component
{
    public FirstTimeUserExperienceInfo? FTUEInfo { get; private set; }

    public void OnConfirmDateOfBirthInput()
    {
        var dateOfBirth = FTUEInfo!.DateOfBirthParam;
        SceneNotes.Write("|||got DOB Input. FTUEInfo.DateOfBirthParam.ValueAsString=" + dateOfBirth.ValueAsString);
        SceneNotes.Write("||| parsedDate=" + dateOfBirth.Value.ToString(CultureInfo.InvariantCulture));
        // The panel has gone, so another date needs a way back to it.
        Child("AgainButton").Active = true;
    }

    protected override void OnStart()
    {
        ParamsLoader.Instance.LoadParams("MainMenu");
        FTUEInfo = new FirstTimeUserExperienceInfo(new(), dataLoadedFromVUQ: false);
        SceneNotes.Write("||| zzTestFirstTimeAgeInputUI() - about to instantiate inputAgePanel...");
        var panel = Hud.Get<FirstTimeAgeInputUI>();
        SceneNotes.Write("||| zzTestFirstTimeAgeInputUI() - inputAgePanel instantiated!");
        panel.BringIn(FTUEInfo.DateOfBirthParam, OnConfirmDateOfBirthInput);
        Child<ButtonPanel>("AgainButton")
            .SetPressActions(() =>
            {
                Child("AgainButton").Active = false;
                panel.BringIn(FTUEInfo.DateOfBirthParam, OnConfirmDateOfBirthInput);
            });
    }

    [Scene(nameof(zzTestFirstTimeAgeInputUI))]
    private static Node Build() =>
        DeveloperScene.Framed(
            "dev_tools_first_time_age",
            "Cake",
            // The date of birth panel comes up in the middle of the screen, so the notes stand above it.
            new Node(
                "Tool",
                SceneNotes.Card().DockTop(320),
                Kit.MainButton("AgainButton", "Refresh").Reads("dev_tools_first_time_age_again").Hugs().Inactive()
            ).With<zzTestFirstTimeAgeInputUI>()
        );
}
