namespace Pravu.Diary;

/// <summary>
/// One line of a daily check list: its text over two buttons, "not done" and "done", of which one is chosen. The
/// kinds keep the choice in the data that their page reports.
/// </summary>
public class ActionResponse : UIElement
{
    public const float RowWidth = 1120;

    private bool _isCompleted;

    public RichText ResponseText => field ??= Child<RichText>("ResponseText");
    public SceneObject ButtonContainer => field ??= Child("ButtonContainer");
    public TogglePanel NotCompletedButton => field ??= Child<TogglePanel>("NotCompletedButton");
    public TogglePanel CompletedButton => field ??= Child<TogglePanel>("CompletedButton");

    public virtual bool IsCompleted
    {
        get => _isCompleted;
        set => _isCompleted = value;
    }

    /// <summary>Whether one of the two answers stands: chosen by her, or given from the start.</summary>
    public bool IsAnswered { get; private set; }

    /// <summary>Raised when she picks one of the two answers.</summary>
    public event Action? Answered;

    /// <summary>
    /// A line of things done starts at "not done", which is left out of its record; a line whose two answers are
    /// both reported starts with neither, so that one she never touched is never taken for an answer.
    /// </summary>
    protected virtual bool StartsAnswered => true;

    public virtual string ACTION_LIST_FORMAT => "-<indent=41px>{0}";
    public virtual string NotCompletedText => Texts.Get("copd_action_color_not_completed");
    public virtual string CompletedText => Texts.Get("copd_action_color_completed");

    public void Setup(string responseText)
    {
        ShowText(responseText);
        StartUnchosen();
    }

    /// <summary>The layout groups size the row to its text; this only settles them now.</summary>
    public void UpdateUI() => Layout.Flush();

    public virtual void CompleteClicked()
    {
        if (IsAnswered && IsCompleted)
            return;
        IsCompleted = true;
        Answer();
    }

    public virtual void NotCompleteClicked()
    {
        if (IsAnswered && !IsCompleted)
            return;
        IsCompleted = false;
        Answer();
    }

    /// <summary>The line as it starts: not done, and chosen only where the kind starts answered.</summary>
    protected void StartUnchosen()
    {
        IsCompleted = false;
        IsAnswered = StartsAnswered;
        ShowChoice();
    }

    protected void ShowText(string text) => ResponseText.Text = string.Format(ACTION_LIST_FORMAT, text);

    /// <summary>Shows the choice without counting it as a press.</summary>
    protected void ShowChoice()
    {
        CompletedButton.Toggle.SetWithoutNotify(IsAnswered && IsCompleted);
        NotCompletedButton.Toggle.SetWithoutNotify(IsAnswered && !IsCompleted);
    }

    private void Answer()
    {
        IsAnswered = true;
        ShowChoice();
        Answered?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        NotCompletedButton.SetText(NotCompletedText);
        CompletedButton.SetText(CompletedText);
        NotCompletedButton.Toggle.ValueChanged += isOn => Chose(isOn, NotCompleteClicked);
        CompletedButton.Toggle.ValueChanged += isOn => Chose(isOn, CompleteClicked);
    }

    private static void Chose(bool isOn, Action choice)
    {
        if (isOn)
            choice();
    }

    /// <summary>The row of the kind <typeparamref name="T"/>, with the icons of its two answers.</summary>
    protected static Node Build<T>(string notCompletedIcon, string completedIcon)
        where T : ActionResponse, new() =>
        Kit.Column(
                "",
                Kit.Body("ResponseText"),
                Kit.Row(
                        "ButtonContainer",
                        Answer("NotCompletedButton", notCompletedIcon),
                        Answer("CompletedButton", completedIcon)
                    )
                    .Spaced(Theme.Gap)
                    .Exclusive()
            )
            .Spaced(14)
            .Padded(Edges.Symmetric(24, 18))
            .Painted(Theme.Paper, Theme.ControlShape.Bordered(2, Theme.Line))
            .Wide(RowWidth)
            .Element<T>(showing: true);

    private static Node Answer(string name, string icon) =>
        Kit.Choice(name).Add(Kit.Icon("Icon", icon, Theme.MutedInk)).Grows();
}
