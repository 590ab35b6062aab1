/*
 * Lays out three scroll lists under one heading: today's medications, the missed ones, and the
 * details of one medication. The other half of the class shows one list at a time and finds the
 * nodes by these names, so a name changed here must change there too.
 */
namespace Pravu.Diary;

public sealed partial class MedicationDetailWindow
{
    /// <summary>
    /// The sections stand in the order they are read in; those without text hide themselves, and
    /// the rest keep that order.
    /// </summary>
    public static Node Build() =>
        Kit.Column(
                nameof(MedicationDetailWindow),
                Kit.Heading("TakeMedication"),
                Kit.ScrollList("AllMedicationsField", Kit.Body("Text")).Grows(),
                Kit.ScrollList("AllMissedMedicationsField", Kit.Body("Text")).Grows(),
                Kit.ScrollList(
                        "MedicationInfo",
                        Kit.Note("WarningText", "AlertCircleOutline", Theme.Danger, Theme.DangerWash),
                        Kit.Label("MissedMedicationHeaderText"),
                        MedicationInfoSection.Build("NameSection"),
                        MedicationInfoSection.Build("MissedMedicationSection"),
                        MedicationInfoSection.Build("BrandSection"),
                        MedicationInfoSection.Build("UseForSection"),
                        MedicationInfoSection.Build("FormSection"),
                        MedicationInfoSection.Build("FrequencySection")
                    )
                    .Spaced(14)
                    .Grows()
            )
            .Spaced(12)
            .KeepsHeight()
            .Grows()
            .With<MedicationDetailWindow>();
}
