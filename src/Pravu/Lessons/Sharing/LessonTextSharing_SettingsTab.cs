/*
 * Shows the patient's choices as two groups of radio toggles and writes each change straight into
 * the shared LessonTextSharingPreferences. Init makes the sections visible and sets the toggles
 * without notifying, so filling them in records nothing. After that, the bindings made in OnCreate
 * route each change to its toggle's handler, which updates the choices and, for the staff answers,
 * shows or hides the section about other patients. The handlers change memory only;
 * SavePreferences sends the choices to the key store.
 */
using Pravu.Accounts;
using static Pravu.Lessons.LessonTextSharingPreference;

namespace Pravu.Lessons;

/// <summary>
/// The settings tab in which the patient changes who may read her lesson texts. Declining the care staff hides the
/// question about other patients and turns that sharing off. Changes are kept at once and sent as the settings close.
/// </summary>
public sealed class LessonTextSharing_SettingsTab : AdaptiveUIPanel
{
    public const string WindowName = "PrivacyWindow";

    /// <summary>
    /// Each name must match a radio built in Scroll and an arm of IsShownOn, whose last arm treats
    /// an unlisted name as OptInToggle_No_Others.
    /// </summary>
    private static readonly string[] s_toggleNames =
    [
        "OptInToggle_Yes_Staff",
        "OptInToggle_No_Private",
        "OptInToggle_No_DontSave",
        "OptInToggle_Yes_Others",
        "OptInToggle_No_Others",
    ];

    /// <summary>
    /// Found by node name, so the column in Build must keep this class's name; null when the
    /// settings menu yields no such child.
    /// </summary>
    public static LessonTextSharing_SettingsTab? Instance =>
        SettingsMenu.Instance.GetChild<LessonTextSharing_SettingsTab>(nameof(LessonTextSharing_SettingsTab));

    public bool OtherSectionEnabled { get; private set; }

    private SceneObject ToggleGroup_Staff => Child("ToggleGroup_Staff");
    private SceneObject ToggleGroup_Others => Child("ToggleGroup_Others");
    private SceneObject Divider => Child("Divider");
    private SceneObject BufferZone => Child("BufferZone");
    private ScrollView PrivacyScroll => Child<ScrollView>("PrivacyScroll");

    private static LessonTextSharingPreferences Preferences => LessonTextSharingPreferences.Instance;

    public void Init()
    {
        // The flag below is set together with the visibility, because
        // ToggleSharingWithOthersSection trusts it when deciding whether there is anything to
        // show.
        BufferZone.Active = Divider.Active = ToggleGroup_Staff.Active = ToggleGroup_Others.Active = true;
        OtherSectionEnabled = true;
        InitToggles(s_toggleNames);
    }

    public void InitToggles(IEnumerable<string> toggleNames)
    {
        Log.Info("Reset Toggles");
        foreach (var name in toggleNames)
        {
            var toggle = Child<Toggle>(name);
            // A notifying set would run the handlers, which would overwrite the choices being
            // displayed and mark unanswered ones as chosen.
            toggle.SetWithoutNotify(IsShownOn(name));
            // The radio must sit in a group, as those built by Group do. An unanswered question
            // can start with nothing picked, but a picked answer can then only be exchanged for
            // another.
            toggle.Group!.AllowSwitchOff = false;
        }
    }

    /// <summary>
    /// A staff answer's handler deals with switching off as well as on, so moving between answers
    /// can run two of them. The one switched on must run last: from No_DontSave to No_Private, the
    /// off handler sets staff and saving true, then the on handler sets staff false and keeps
    /// saving true.
    /// </summary>
    public void OptInToggle_Yes_Staff(Toggle toggle)
    {
        var on = Logged(toggle);
        Set(lesson_text_sharing_preference_share_with_staff, on);
        Set(lesson_text_sharing_preference_save_privately, on);
        // Switching on leaves the choice about other patients as it was; only declining the staff
        // forces it to false.
        if (!on)
            Set(lesson_text_sharing_preference_share_with_others, false);
        ToggleSharingWithOthersSection(on);
    }

    public void OptInToggle_No_Private(Toggle toggle)
    {
        var on = Logged(toggle);
        Set(lesson_text_sharing_preference_share_with_staff, !on);
        Set(lesson_text_sharing_preference_save_privately, on);
        if (on)
            Set(lesson_text_sharing_preference_share_with_others, false);
        ToggleSharingWithOthersSection(!on);
    }

    public void OptInToggle_No_DontSave(Toggle toggle)
    {
        var on = Logged(toggle);
        Set(lesson_text_sharing_preference_share_with_staff, !on);
        // This differs from OptInToggle_No_Private only in saving: on stores false here and true
        // there.
        Set(lesson_text_sharing_preference_save_privately, !on);
        if (on)
            Set(lesson_text_sharing_preference_share_with_others, false);
        ToggleSharingWithOthersSection(!on);
    }

    public void OptInToggle_Yes_Others(Toggle toggle) =>
        Set(lesson_text_sharing_preference_share_with_others, Logged(toggle));

    /// <summary>
    /// Inverted, so both handlers of this group agree in either order: moving from Yes to No writes
    /// false from the Yes handler and false from this one.
    /// </summary>
    public void OptInToggle_No_Others(Toggle toggle) =>
        Set(lesson_text_sharing_preference_share_with_others, !Logged(toggle));

    public void ToggleSharingWithOthersSection(bool enable)
    {
        // A repeated enable stops here and leaves the scroll position alone; disabling is applied
        // each time.
        if (enable && OtherSectionEnabled)
            return;

        BufferZone.Active = Divider.Active = ToggleGroup_Others.Active = enable;
        OtherSectionEnabled = enable;
        PrivacyScroll.VerticalPosition = 1;
    }

    /// <summary>
    /// Sends all the choices made, not just those changed here, and does nothing when the care team
    /// offers no options.
    /// </summary>
    public static void SavePreferences()
    {
        if (ServerRoutine.Instance.Has_AnyLessonTextPrivacyOptions)
            Preferences.SaveLessonSharingPreferences();
    }

    protected override void OnCreate()
    {
        Bind("OptInToggle_Yes_Staff", OptInToggle_Yes_Staff);
        Bind("OptInToggle_No_Private", OptInToggle_No_Private);
        Bind("OptInToggle_No_DontSave", OptInToggle_No_DontSave);
        Bind("OptInToggle_Yes_Others", OptInToggle_Yes_Others);
        Bind("OptInToggle_No_Others", OptInToggle_No_Others);
    }

    private void Bind(string name, Action<Toggle> handler)
    {
        var toggle = Child<Toggle>(name);
        // The event's own value is dropped, since the handlers read the toggle's current state
        // through Logged.
        toggle.ValueChanged += _ => handler(toggle);
    }

    /// <summary>
    /// An unanswered question shows none of its answers as on, even though a default value exists
    /// for it. The staff answers are tested separately: with staff and saving both false,
    /// No_Private and No_DontSave both come out true, and InitToggles sets No_DontSave after
    /// No_Private.
    /// </summary>
    private static bool IsShownOn(string toggle)
    {
        bool Is(LessonTextSharingPreference preference) => LessonTextSharingPreferences.GetPreference(preference);
        var staffChosen = Preferences.HasChosenStaffSharingOptions;
        var othersChosen = Preferences.HasChosenAnonymousSharingOptions;
        return toggle switch
        {
            "OptInToggle_Yes_Staff" => staffChosen && Is(lesson_text_sharing_preference_share_with_staff),
            "OptInToggle_No_Private" => staffChosen && !Is(lesson_text_sharing_preference_share_with_staff),
            "OptInToggle_No_DontSave" => staffChosen && !Is(lesson_text_sharing_preference_save_privately),
            "OptInToggle_Yes_Others" => othersChosen && Is(lesson_text_sharing_preference_share_with_others),
            _ => othersChosen && !Is(lesson_text_sharing_preference_share_with_others),
        };
    }

    private static bool Logged(Toggle toggle)
    {
        Log.Info("toggle = " + toggle.IsOn + " for " + toggle.Object.Name);
        return toggle.IsOn;
    }

    /// <summary>
    /// Also marks the choice as made, so the popups before a lesson no longer ask that question.
    /// </summary>
    private static void Set(LessonTextSharingPreference preference, bool optIn) =>
        Preferences.SetPreference(preference, optIn);

    /// <summary>The tab's window: the settings menu shows and hides it, and the tab within keeps the choices.</summary>
    public static Node Build() =>
        Kit.Column(
                WindowName,
                Kit.Column(nameof(LessonTextSharing_SettingsTab), Scroll())
                    .KeepsHeight()
                    .Grows()
                    .Element<LessonTextSharing_SettingsTab>(showing: true)
            )
            .KeepsHeight()
            .Padded(new(Top: 12))
            .Fill()
            .Inactive();

    /// <summary>
    /// The question about other patients sits inside BufferZone, so hiding that column hides the
    /// question along with its answers. The node names are looked up by the properties above and
    /// must change together with them.
    /// </summary>
    private static Node Scroll() =>
        Kit.ScrollArea(
                "PrivacyScroll",
                Kit.Column(
                        "PrivacyContent",
                        Kit.Label("StaffQuestion").Reads("lesson_text_sharing_settings_staff_question"),
                        Group(
                            "ToggleGroup_Staff",
                            ("OptInToggle_Yes_Staff", "lesson_text_sharing_popup_for_staff_and_private_yes_text"),
                            (
                                "OptInToggle_No_Private",
                                "lesson_text_sharing_popup_for_staff_and_private_no_only_me_text"
                            ),
                            (
                                "OptInToggle_No_DontSave",
                                "lesson_text_sharing_popup_for_staff_and_private_no_dont_save_text"
                            )
                        ),
                        Kit.Divider(),
                        Kit.Column(
                            "BufferZone",
                            Kit.Label("OthersQuestion").Reads("lesson_text_sharing_settings_others_question")
                        ),
                        Group(
                            "ToggleGroup_Others",
                            ("OptInToggle_Yes_Others", "lesson_text_sharing_popup_for_others_yes_text"),
                            ("OptInToggle_No_Others", "lesson_text_sharing_popup_for_others_no_text")
                        )
                    )
                    .Spaced(12)
            )
            .Grows();

    /// <summary>
    /// Each call makes its own exclusive column, so an answer about the staff and one about other
    /// patients can be on together.
    /// </summary>
    private static Node Group(string name, params (string Name, string Key)[] answers) =>
        Kit.Column(name, answers.Select(answer => Kit.Radio(answer.Name).Reads(answer.Key).Wide(900)))
            .Spaced(4)
            .Align(Anchor.TopLeft)
            .Exclusive();
}
