using Pravu.ClinicalTests;

namespace Pravu.Menus;

/// <summary>The guided help of the tests page, which speaks of the row that is chosen or the tests that are ticked.</summary>
public sealed class TestMenuPopoverSequenceInfo : PopoverSequenceInfo
{
    public TestMenuPopoverSequenceInfo()
    {
        PopoverActiveChecks["check_test_selected"] = TestSelected;
        PopoverActiveChecks["check_test_not_selected"] = () => !TestSelected();
        PopoverActiveChecks["check_test_checked"] = () => Page?.AnyActivitiesChecked == true;
    }

    /// <summary>Its pages speak of questionnaires where the page holds them.</summary>
    public override IEnumerable<PopoverInfo> ActivePopovers =>
        base.ActivePopovers.Select(popover => popover with { MessageParam = TestWords.Key(popover.MessageParam) });

    private static TestPage? Page => ActivitiesMenuPage.Instance is null ? null : TestPage.Instance;

    private static bool TestSelected() =>
        Page is { } page && (page.ActivityButtonHolder.CurrentActiveButton is not null || page.AnyActivitiesChecked);
}
