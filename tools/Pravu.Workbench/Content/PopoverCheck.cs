using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>Every page of guided help has a message, and its check, if it names one, exists.</summary>
internal sealed class PopoverCheck : ContentCheck
{
    public override IEnumerable<string> Problems()
    {
        foreach (var (name, sequence) in PopoverSpecificationsLoader.PopoverSequences)
        foreach (var popover in sequence.AllPopovers)
        {
            if (!ParamsLoader.Instance.IsVisibleTextPresent(popover.MessageParam))
                yield return $"Popover sequence {name}: there is no text {popover.MessageParam}";
            if (
                popover.ActiveCheckFunctionName is not "" and var check
                && !sequence.PopoverActiveChecks.ContainsKey(check)
            )
                yield return $"Popover sequence {name}: {sequence.GetType().Name} has no check {check}";
        }
    }
}
