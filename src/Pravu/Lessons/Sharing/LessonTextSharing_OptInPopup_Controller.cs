namespace Pravu.Lessons;

/// <summary>Asks for the sharing choices that are missing, before a lesson.</summary>
public partial class LessonTextSharing_OptInPopup_Controller : UIElement
{
    public void StartOptInSequence(Action onSequenceComplete) => onSequenceComplete();
}
