/*
 * Fills a form row with a button whose label, click action and height come from its info. Init
 * must run before ControlHeight is read, because ResultInfo is null until then.
 */
namespace Pravu.UI;

public sealed class FlexibleButton : FlexibleInputControlBase
{
    public const float BUTTON_WIDTH_MARGIN = 30;
    public const float BUTTON_HEIGHT_MARGIN = 30;

    public FlexibleParamInfoButton ResultInfo { get; private set; } = null!;
    public override float ControlHeight => ResultInfo.ButtonHeight + BUTTON_HEIGHT_MARGIN;
    public override bool SpansRow => true;

    public FlexibleButton Init(FlexibleParamInfoButton resultInfo, float parentWidth)
    {
        ResultInfo = resultInfo;
        var button = Child<ButtonPanel>("Btn");
        button.SetText(resultInfo.LabelButton);
        button.SetPressActions(resultInfo.OnButtonClick);
        // In a parent 900 wide the button row is 870 wide; a ButtonHeight below
        // Theme.SmallestControl is raised to it.
        Object.Size = new(parentWidth - BUTTON_WIDTH_MARGIN, Math.Max(resultInfo.ButtonHeight, Theme.SmallestControl));
        Display(true);
        return this;
    }

    [Template("FlexibleButton")]
    private static Node Build() => new Node("FlexibleButton", Kit.QuietButton("Btn").Fill()).Element<FlexibleButton>();
}
