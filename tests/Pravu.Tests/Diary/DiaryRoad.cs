using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The way into the health diary, for the journeys of its screens.</summary>
public static class DiaryRoad
{
    /// <summary>Every part of the diary that the care team can switch on.</summary>
    public static readonly string[] AllFlags =
    [
        "health_profile",
        "health_profile_general",
        "health_profile_smoking",
        "health_profile_oxygen",
        "health_profile_medications",
        "diary_entries",
        "diary_entries_vital_signs",
        "diary_entries_additional_info",
        "health_events",
        "health_events_fall",
        "health_events_illness",
        "health_events_injury",
        "health_events_hospitalization",
        "health_events_asthma_flare",
        "capture_menu",
        "copd_action_plan",
        "copd_calendar",
        "report_additional_exercises",
    ];

    /// <summary>Signs in with the diary switched on as asked: every part, less those left out.</summary>
    public static Patient SignIn(
        string name = "demo",
        IEnumerable<string>? without = null,
        bool spanish = false,
        Action<Patient>? prepare = null
    ) =>
        Patient.SignIn(
            name,
            prepare: patient =>
            {
                patient.Portal.EditProfile(
                    name,
                    profile =>
                    {
                        foreach (var flag in AllFlags.Except(without ?? []))
                            profile.Flags[flag] = "1";
                        if (spanish)
                            (profile.Flags["enable_language_spanish"], profile.Flags["language_spanish_default"]) = (
                                "1",
                                "1"
                            );
                    }
                );
                prepare?.Invoke(patient);
            }
        );

    /// <summary>Opens the diary's page from the header, past any guided help.</summary>
    public static Patient OpenDiary(this Patient patient) =>
        patient.CloseHelp().Press("DiarySubMenuButton").Wait(1).CloseHelp();

    /// <summary>The tip on screen frames what it means, points at it from beside it and leaves the dialog's title clear.</summary>
    public static void TipPointsAt(SceneObject meant, SceneObject title)
    {
        var tip = Hud.Get<PopoversUI>("Popovers");
        var (window, card) = (tip.Find("MaskWindow")!.WorldRect, tip.Find("Card")!.WorldRect);
        Assert.True(window.Contains(meant.WorldRect.Center), $"The tip does not frame {meant.Name}");
        Assert.False(card.Overlaps(meant.WorldRect), $"The tip covers {meant.Name}");
        Assert.False(card.Overlaps(title.WorldRect), "The tip covers the dialog's title");
        Assert.NotEqual(Vector3.Zero, tip.Find("Arrow")!.LocalScale);
    }
}
