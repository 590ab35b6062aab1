namespace Pravu.Sensors;

/// <summary>The two answers of the posture sensor's set-up questions.</summary>
public partial class ButtonPanel_FlexCalibration : ButtonPanel_Left_Right
{
    public bool UsesGreenButton { get; private set; }

    public void SetButtonMode(bool useGreenButton) => UsesGreenButton = useGreenButton;
}
