/*
 * Puts a button in a form row, whose press goes through OnButtonClick to the caller's delegate, or
 * does nothing when that is null.
 */
namespace Pravu.UI;

/// <summary>A row that is only a button.</summary>
public class FlexibleParamInfoButton(
    string id,
    float buttonHeight,
    Action? onClick,
    bool paramActive,
    bool paramRequired
) : FlexibleParamInfoBase(id, "", paramActive, paramRequired)
{
    public float ButtonHeight { get; set; } = buttonHeight;
    public Action? OnClick { get; set; } = onClick;
    public string LabelButton => Texts.Get(Key("label_button"));

    public void OnButtonClick() => OnClick?.Invoke();

    /// <summary>
    /// The copy holds the same delegate, so both buttons run one action.
    /// </summary>
    public override FlexibleParamInfoButton Clone() => new(ID, ButtonHeight, OnClick, ParamActive, ParamRequired);
}
