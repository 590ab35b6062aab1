namespace Pravu.ClinicalTests;

// "I don't know" beside a typed answer that she may not be able to give, below the line that says its range.
internal static class NoResponseButton
{
    [Template("NoResponseButton")]
    private static Node Build() =>
        Kit.QuietButton("NoResponseButton", "HelpCircleOutline")
            .Size(360, 80)
            .At(0, -320)
            .Element<ButtonPanel>()
            .Hidden();
}
