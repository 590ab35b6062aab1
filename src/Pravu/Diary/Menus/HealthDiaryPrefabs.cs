/*
 * Gathers in one record the template names that the diary's menus, popups and profile sections are
 * built from. HealthDiaryMainMenu creates the one with these defaults, and HealthDiaryMenuBase
 * passes it on through HDPrefabs, so a view derived from that base reads the names from the main
 * menu unless it overrides the property. The init setters let a name be replaced when a record is
 * created, but not afterwards.
 */
namespace Pravu.Diary;

/// <summary>The names of the templates from which the diary's views build their sections.</summary>
public sealed record HealthDiaryPrefabs
{
    public string HealthCheckInHistoryMenu { get; init; } = "HealthCheckInHistoryMenu";
    public string HealthProfileMenu { get; init; } = "HealthProfileMenu";
    public string HealthEventPopup { get; init; } = "HealthEventPopup";
    public string HealthCheckInPopup { get; init; } = "HealthCheckInPopup";
    public string SmokingStatusPopup { get; init; } = "SmokingStatusPopup";
    public string OxygenUsePopup { get; init; } = "OxygenUsePopup";
    /// <summary>
    /// The string is what names the template, and it can differ from the property's name, as here
    /// and in the two below, so renaming a property does not rename its template.
    /// </summary>
    public string MedPopup { get; init; } = "MedicationPopup";
    public string ConfirmPopup { get; init; } = "HealthProfileConfirmPopup";
    public string COPDActionMenu { get; init; } = "HealthDiaryActionPlanMenu";
    public string InlineEditSection { get; init; } = "HealthProfileInlineEditSection";
    public string OxygenUseSection { get; init; } = "HealthProfileOxygenUseSection";
    public string HealthEventsSection { get; init; } = "HealthProfileHealthEventsSection";
    public string MedicationsSection { get; init; } = "HealthProfileMedicationsSection";
    public string SmokingStatusSection { get; init; } = "HealthProfileSmokingStatusSection";
    public string MedicationSubSection { get; init; } = "HealthProfileMedicationSubSection";
    public string HealthEventSubSection { get; init; } = "HealthProfileHealthEventsEventSubSection";
    public string EventDetailSubSection { get; init; } = "HealthProfileHealthEventsDetailSubSection";
    public string HealthEventsPopupHeader { get; init; } = "HealthEventsPopupHeader";
    public string HealthEventsSectionToggle { get; init; } = "HealthEventsSectionToggle";
    public string HealthCheckInHistoryCheckIn { get; init; } = "HealthCheckInHistoryCheckIn";
}
