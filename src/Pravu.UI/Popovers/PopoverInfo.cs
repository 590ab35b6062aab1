namespace Pravu.UI;

/// <summary>One page of guided help: what it points at, the key of its message, and when it applies.</summary>
public sealed record PopoverInfo(
    string TargetObjName,
    string MessageParam,
    PopoversUI_PopoverDialogBox.AlignmentSide AlignmentSide,
    string ActiveCheckFunctionName
);
