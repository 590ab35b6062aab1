using Pravu.Menus;
using static Pravu.Lessons.LessonTextSharingPreference;

namespace Pravu.Lessons;

/// <summary>
/// Before lessons with text boxes start, asks the sharing questions that the care team offers and the patient has not
/// answered, one popup at a time. Back leaves the lessons unstarted; they ask again next time.
/// </summary>
public sealed class LessonTextSharing_OptInPopup_Controller : UIElement
{
    public const string TemplateName = "LessonTextSharing_PopupController";

    public static LessonTextSharing_OptInPopup_Controller? Instance { get; private set; }

    public Action? OnSequenceComplete { get; private set; }

    public LessonTextSharing_OptInPopup_Staff_AllOptions OptInPopup_Staff_and_Private_Optional =>
        Hud.Get<LessonTextSharing_OptInPopup_Staff_AllOptions>();
    public LessonTextSharing_OptInPopup_StaffSharingOptional OptInPopup_StaffOptional =>
        Hud.Get<LessonTextSharing_OptInPopup_StaffSharingOptional>();
    public LessonTextSharing_OptInPopup_PrivateSavingOptional OptInPopup_PrivateOptional =>
        Hud.Get<LessonTextSharing_OptInPopup_PrivateSavingOptional>();
    public LessonTextSharing_OptInPopup_ForOtherUsers OptInPopup_Others =>
        Hud.Get<LessonTextSharing_OptInPopup_ForOtherUsers>();

    private static LessonTextSharingPreferences Preferences => LessonTextSharingPreferences.Instance;

    public void StartOptInSequence(Action onSequenceComplete)
    {
        Display(true);
        OnSequenceComplete = onSequenceComplete;
        if (!AskNext())
        {
            // With nothing left to ask, her lessons start rather than wait behind an empty screen.
            Log.Info("Neither popup should appear");
            EndOfSequenceAction();
        }
    }

    /// <summary>Each answer is recorded before this reads it.</summary>
    public void OnStaffPopupConfirm()
    {
        if (!AskNext())
            EndOfSequenceAction();
    }

    public void EndOfSequenceAction()
    {
        Preferences.SaveLessonSharingPreferences();
        Log.Info(
            "RememberTextPrivately = "
                + LessonTextSharingPreferences.GetPreference(lesson_text_sharing_preference_save_privately)
        );
        Log.Info(
            "PlayerChoseToShareWithStaff = "
                + LessonTextSharingPreferences.GetPreference(lesson_text_sharing_preference_share_with_staff)
        );
        Log.Info(
            "PlayerChoseToShareWithOthers = "
                + LessonTextSharingPreferences.GetPreference(lesson_text_sharing_preference_share_with_others)
        );
        var complete = OnSequenceComplete;
        OnSequenceComplete = null;
        Display(false);
        complete?.Invoke();
    }

    public void CancelPopup()
    {
        ActivitiesMenuPage.Instance?.EnableButtons(true);
        OnSequenceComplete = null;
        Display(false);
        Log.Info("User Cancelled the popup, I guess they'll need to see it again and not start their lesson");
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Opens the first popup whose question is offered and open; false when none is.</summary>
    private bool AskNext()
    {
        var offersStaff = LessonTextSharingPreferences.IsOffered(lesson_text_sharing_preference_share_with_staff);
        var offersSaving = LessonTextSharingPreferences.IsOffered(lesson_text_sharing_preference_save_privately);
        var offersOthers = LessonTextSharingPreferences.IsOffered(lesson_text_sharing_preference_share_with_others);
        SettleOthersWithoutStaff(offersOthers);

        LessonTextSharing_OptInPopup? next =
            offersSaving && offersStaff && !Preferences.HasChosenStaffSharingOptions
                ? OptInPopup_Staff_and_Private_Optional
            : offersStaff && !Preferences.HasChosenStaffSharingOptions ? OptInPopup_StaffOptional
            : offersSaving && !Preferences.HasChosenPrivateSharingOptions ? OptInPopup_PrivateOptional
            : offersOthers && !Preferences.HasChosenAnonymousSharingOptions ? OptInPopup_Others
            : null;
        if (next is null)
            return false;

        next.Init(CancelPopup, next == OptInPopup_Others ? EndOfSequenceAction : OnStaffPopupConfirm);
        return true;
    }

    // What the care staff may not read, other patients may not see either: as the settings tab has it.
    private static void SettleOthersWithoutStaff(bool offersOthers)
    {
        if (
            offersOthers
            && Preferences.HasChosenStaffSharingOptions
            && !LessonTextSharingPreferences.GetPreference(lesson_text_sharing_preference_share_with_staff)
        )
            Preferences.SetPreference(lesson_text_sharing_preference_share_with_others, false);
    }

    [Template(TemplateName)]
    private static Node Build() => new Node(TemplateName).Fill().Element<LessonTextSharing_OptInPopup_Controller>();
}
