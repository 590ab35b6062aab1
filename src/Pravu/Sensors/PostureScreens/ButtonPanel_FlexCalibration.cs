/*
 * Offers one left button and two right buttons, a plain and a green one, of which one right button
 * is active at a time. SetButtonMode swaps them, and RightPanel follows the flag, so code that
 * goes through RightPanel reaches the visible button.
 */
using Pravu.Exercise;

namespace Pravu.Sensors;

/// <summary>The two answers of the posture sensor's set-up questions.</summary>
public sealed class ButtonPanel_FlexCalibration : ButtonPanel_Left_Right
{
    private const string GreenName = "Button_Right_Green";

    public bool GreenRightButtonMode { get; private set; }

    protected override ButtonPanel RightPanel => Child<ButtonPanel>(GreenRightButtonMode ? GreenName : RightName);

    public void SetButtonMode(bool useGreenButton)
    {
        // Must run before the flag changes: until then RightPanel still gives the outgoing button.
        RemoveEvents();
        GreenRightButtonMode = useGreenButton;
        (Child(GreenName).Active, Child(RightName).Active) = (useGreenButton, !useGreenButton);
    }

    [Template("Flex_CalibrationButtons")]
    private static Node BuildButtons() =>
        new Node(
            "",
            ExerciseButtons.OnTheLeft(Kit.QuietButton(LeftName, "MotionSensorOff")).Showing(),
            ExerciseButtons.OnTheRight(Kit.MainButton(RightName, "Check")).Showing(),
            ExerciseButtons.OnTheRight(Kit.GoButton(GreenName, "Check")).Showing().Inactive()
        )
            .Fill()
            .Element<ButtonPanel_FlexCalibration>();
}
