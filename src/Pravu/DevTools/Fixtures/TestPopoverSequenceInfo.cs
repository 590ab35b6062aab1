namespace Pravu.DevTools;

/// <summary>A check that always fails and one that always passes, for trying guided help out.</summary>
public sealed class TestPopoverSequenceInfo : PopoverSequenceInfo
{
    public TestPopoverSequenceInfo()
    {
        PopoverActiveChecks["check_button_a"] = () => false;
        PopoverActiveChecks["check_text_b"] = () => true;
    }
}
