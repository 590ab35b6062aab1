namespace Pravu.Lessons;

/// <summary>
/// One question about what happens to the texts that the patient writes in lessons: a few exclusive answers, of which
/// one must be picked before Accept. What each answer sets is the popup's own.
/// </summary>
public abstract class LessonTextSharing_OptInPopup : AdaptiveUIPanel
{
    private const string Group = "OptInToggles";

    private Action? _onAccept;
    private Action? _onBack;

    /// <summary>Whether its first answer, which shares with the care staff or remembers, is picked.</summary>
    public bool HasSelectedToShareWithStaff => Child<Toggle>("OptInToggle_Yes").IsOn;

    private ToggleGroup Toggles => Child(Group).Get<ToggleGroup>()!;

    /// <summary>Asks the question afresh, with no answer picked.</summary>
    public void Init(Action onBackPress, Action onAcceptPress)
    {
        Log.Info(GetType().Name + ": Init");
        (_onBack, _onAccept) = (onBackPress, onAcceptPress);
        ResetToggles();
        EnableButton("AcceptButton", false);
        Object.BringToFront();
        Display(true);
        Log.Info(GetType().Name + ": Display(true)");
    }

    public void ResetToggles()
    {
        Log.Info("Reset Toggles");
        Toggles.AllowSwitchOff = true;
        Toggles.SetAllOff();
    }

    /// <summary>An answer, once picked, stays picked; Accept can be pressed.</summary>
    public void ToggleLabels(Toggle toggle)
    {
        if (!toggle.IsOn)
            return;
        Toggles.AllowSwitchOff = false;
        EnableButton("AcceptButton", true);
    }

    /// <summary>Records the picked answer as the patient's choices, and keeps them.</summary>
    public void SetPreferences()
    {
        if (Toggles.ActiveToggle is { } picked)
            SetPreferences(picked.Object.Name);
        LessonTextSharingPreferences.Instance.SaveLessonSharingPreferences();
    }

    protected abstract void SetPreferences(string pickedToggle);

    protected static void Set(LessonTextSharingPreference preference, bool optIn) =>
        LessonTextSharingPreferences.Instance.SetPreference(preference, optIn);

    protected override void OnCreate()
    {
        foreach (var toggle in Toggles.Toggles)
            toggle.ValueChanged += _ => ToggleLabels(toggle);
        SetButtonDelegate("AcceptButton", Accept);
        SetButtonDelegate("BackButton", Back);
    }

    // The answer is recorded before the sequence reads it.
    private void Accept()
    {
        SetPreferences();
        Display(false);
        _onAccept?.Invoke();
    }

    private void Back()
    {
        ResetToggles();
        Display(false);
        _onBack?.Invoke();
    }

    /// <param name="answers">The answers' names and text keys, first the one that opts in.</param>
    protected static Node Describe<T>(
        Node[] above,
        string footerKey,
        string acceptKey,
        string backKey,
        params (string Name, string Key)[] answers
    )
        where T : LessonTextSharing_OptInPopup, new() =>
        Kit.Dialog<T>([
            .. above,
            Kit.Column(Group, answers.Select(answer => Kit.Radio(answer.Name).Reads(answer.Key)))
                .Spaced(4)
                .Align(Anchor.TopLeft)
                .Exclusive(allowSwitchOff: true),
            Kit.Caption("FooterText").Reads(footerKey),
            Kit.ButtonRow(
                Kit.QuietButton("BackButton", "ArrowLeft").Reads(backKey),
                Kit.MainButton("AcceptButton", "Check").Reads(acceptKey)
            ),
        ]);

    /// <summary>The title, body and question of the three popups about staff and remembering.</summary>
    protected static Node[] AboutStaff(string bodyKey, string questionKey) =>
        [
            Kit.IconHeading("TitleText", "ShieldAccountOutline")
                .Reads("lesson_text_sharing_popup_for_staff_title_text"),
            Kit.Body("BodyText").Reads(bodyKey),
            Kit.Label("QuestionText").Reads(questionKey),
        ];

    protected const string StaffFooter = "lesson_text_sharing_popup_for_staff_footer_text";
    protected const string StaffAccept = "lesson_text_sharing_popup_for_staff_submit_text";
    protected const string StaffBack = "lesson_text_sharing_popup_for_staff_cancel_text";
}
