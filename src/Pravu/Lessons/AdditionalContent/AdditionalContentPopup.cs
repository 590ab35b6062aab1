namespace Pravu.Lessons;

/// <summary>An article that a lesson's content button opens: a heading over a text that scrolls, and Done.</summary>
public sealed class AdditionalContentPopup : AdaptiveUIPanel
{
    public const string TemplateName = nameof(AdditionalContentPopup);

    /// <summary>As the chat's own, so that an article scrolls as the chat does.</summary>
    private const float ScrollSensitivity = 50;

    private static AdditionalContentPopup? s_instance;

    public static AdditionalContentPopup? Instance => s_instance.Alive();

    /// <summary>Runs once when the popup is emptied, whoever closes it: Done, or the lesson going to rest.</summary>
    public Action? OnDismissed { get; set; }

    private ScrollView Scroll => field ??= Child<ScrollView>("ContentScroll");

    /// <summary>Fills the popup and opens it a moment later, once its text has been laid out.</summary>
    public void Init(string headerText, string content, Action? onDonePress)
    {
        SetText("Label_Header", headerText.Replace('[', '<').Replace(']', '>'));
        SetText("text_content", content);
        Scroll.VerticalPosition = 1;
        SetButtonDelegateAndText(
            "DoneButton",
            Texts.Get("acp_button_done"),
            () =>
            {
                onDonePress?.Invoke();
                Display(false);
            }
        );
        Run(UpdateContentSize());
    }

    /// <summary>Empties the popup and closes it.</summary>
    public override void Dismiss()
    {
        SetText("Label_Header", "");
        SetText("text_content", "");
        Scroll.VerticalPosition = 1;
        base.Dismiss();
        var dismissed = OnDismissed;
        OnDismissed = null;
        dismissed?.Invoke();
    }

    private Routine UpdateContentSize()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(0.5f);
        Layout.Flush();
        Scroll.Movement = ScrollMovement.Clamped;
        Scroll.Sensitivity = Scroll.OverflowsVertically ? ScrollSensitivity : 0;
        Object.BringToFront();
        Display(true);
        Scroll.VerticalPosition = 1;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Error("Too many acp");
            Object.DestroyNow();
            return;
        }
        s_instance = this;
    }

    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
    }

    [Template(TemplateName)]
    private static Node Build() =>
        Kit.TallDialog<AdditionalContentPopup>(
            Kit.IconHeading("Label_Header", "BookOpenVariant"),
            Kit.ScrollList("ContentScroll", Kit.Body("text_content")).Grows(),
            Kit.ButtonRow(Kit.MainButton("DoneButton", "Check"))
        );
}
