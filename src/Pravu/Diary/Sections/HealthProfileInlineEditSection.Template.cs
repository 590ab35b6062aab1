/*
 * Adds to the shared rows frame an edit button under the name the section finds it by.
 */
namespace Pravu.Diary;

public sealed partial class HealthProfileInlineEditSection
{
    [Template(nameof(HealthProfileInlineEditSection))]
    private static Node Build() =>
        RowsFrame<HealthProfileInlineEditSection>(
            nameof(HealthProfileInlineEditSection),
            ProfileSectionParts.EditButton(nameof(EditToggle))
        );
}
