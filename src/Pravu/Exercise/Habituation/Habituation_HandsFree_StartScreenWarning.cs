namespace Pravu.Exercise;

/// <summary>Says that habituation exercises are never hands-free.</summary>
public partial class Habituation_HandsFree_StartScreenWarning : UIElement
{
    public void StartOptInSequence(Action play) => ActivityStartPopup.Instance.StartAfterPrivacyCheck(play);
}
