using System.Xml.Linq;

namespace Pravu.UI;

/// <summary>
/// The guided help of one screen. A screen whose pages do not always apply derives from this, and fills
/// <see cref="PopoverActiveChecks"/> in its constructor.
/// </summary>
public class PopoverSequenceInfo
{
    public Dictionary<string, Func<bool>> PopoverActiveChecks { get; } = [];
    public IReadOnlyList<PopoverInfo> AllPopovers { get; private set; } = [];

    /// <summary>The pages whose check passes now.</summary>
    public virtual IEnumerable<PopoverInfo> ActivePopovers =>
        AllPopovers.Where(popover => CheckPopoverActive(popover.ActiveCheckFunctionName));

    public void LoadSequence(XElement popoverSequenceElement, string popoverSequenceName) =>
        AllPopovers = [
            .. popoverSequenceElement
                .Elements("popover")
                .Select(
                    (popover, position) =>
                        new PopoverInfo(
                            XElementUtil.ParseStringParam(popover, "target_obj_name"),
                            $"{popoverSequenceName}_message_{position}",
                            XElementUtil.ParseEnumParam(
                                popover,
                                "alignment_side",
                                PopoversUI_PopoverDialogBox.AlignmentSide.Center
                            ),
                            XElementUtil.ParseStringParam(popover, "active_check_function")
                        )
                ),
        ];

    public bool CheckPopoverActive(string activeCheckFunctionName) =>
        !PopoverActiveChecks.TryGetValue(activeCheckFunctionName, out var check) || check();
}
