namespace Pravu.UI;

/// <summary>
/// The button of every screen. Its click actions run only when it is interactable and no tutorial locks it; its
/// pointer callbacks run for every event of their kind.
/// </summary>
public partial class ButtonPanel : UIElement
{
    private const float PulseScale = 1.1f;

    private PulseHelper? _pulser;

    public Button Button => field ??= Child<Button>();
    public RichText ButtonText => field ??= Child<RichText>();
    public List<Action> ClickInvocationList { get; } = [];
    public TutorialSystemBase? TutorialSystem { get; set; }

    /// <summary>The button's own flag; groups above it do not count.</summary>
    public bool IsInteractable => Button.Interactable;

    public bool IsButtonEnabled => Button.Enabled;

    public bool Pulsing
    {
        get => _pulser?.Pulsing == true;
        set
        {
            if (value != Pulsing)
                (_pulser ??= new(this, PulseScale)).Pulsing = value;
        }
    }

    private bool IsLocked => TutorialSystem.Alive()?.ClickingIsLocked(this) == true;

    public void SetText(string newText) => ButtonText.Text = newText;

    public void EnableButton(bool enable) => Button.Interactable = enable;

    /// <summary>Looks disabled and still works, so that a press can explain what is missing.</summary>
    public void SetFakeDisabledMode() => Button.HeldLook = ControlState.Disabled;

    public void SwitchButtonSpritePressed() => Button.HeldLook = ControlState.Pressed;

    public void CancelFakedDisabledMode() => Button.HeldLook = null;

    /// <summary>Replaces the click actions. This clears the pointer callbacks too, so bind those afterwards.</summary>
    public void SetPressActions(params Action[] actions)
    {
        RemoveAllPressActions();
        SetDelegates();
        ClickInvocationList.AddRange(actions);
    }

    public void RemoveAllPressActions()
    {
        ClickInvocationList.Clear();
        if (TutorialSystem is not null)
            ClickInvocationList.Add(ReportToTutorial);
    }

    public void BringIn(params Action[] actions)
    {
        SetPressActions(actions);
        Display(true);
    }

    public void RegisterWithTutorialSystem(TutorialSystemBase tutorialSystem)
    {
        TutorialSystem = tutorialSystem;
        ClickInvocationList.Add(ReportToTutorial);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Button.Clicked += RunClickActions;
    }

    private void ReportToTutorial() => TutorialSystem.Alive()?.OnTutorialButtonClick(this);

    private void RunClickActions()
    {
        if (IsLocked)
            return;

        // By position, because an action may replace the list.
        for (var i = 0; i < ClickInvocationList.Count; i++)
            ClickInvocationList[i]?.Invoke();
    }
}
