/*
 * Takes its caption and its press action from the row's info; the row spawns it only when
 * UseAuxButton is set, and keeps AUX_BUTTON_HEIGHT free for it.
 */
namespace Pravu.UI;

/// <summary>A button under a row's name.</summary>
public sealed class FlexibleInputWidgetAuxButton : ButtonPanel
{
    public const float AUX_BUTTON_HEIGHT = Theme.SmallestControl;

    public FlexibleInputWidgetAuxButton Init(FlexibleParamInfoBase fpi)
    {
        SetText(fpi.LabelAuxButton);
        SetPressActions(fpi.OnAuxButtonClick);
        return this;
    }

    [Template("FlexibleInputWidgetAuxButton")]
    private static Node Build() => Kit.SoftButton("AuxButton").With<FlexibleInputWidgetAuxButton>();
}
