namespace Pravu.Explanation;

/// <summary>The box in which the lines of every script appear. There is one in a scene.</summary>
public sealed partial class ExplanationText : ContextObject
{
    private string _introText = "";
    private string _appendText = "";
    private bool _wasShowing;

    private static readonly WeakInstance<ExplanationText> s_instance = new();

    public static ExplanationText? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public RichText TextField => field ??= Child<RichText>("TextField");

    /// <summary>As the fade that ended last has left it.</summary>
    public bool IsVisible { get; private set; }

    public bool IsCurrentlyShowing => Animator.GetBool(Animator.Show) || Get<CanvasGroup>()!.Alpha > 0.5f;

    /// <summary>While set, requests to fade are dropped.</summary>
    public bool LockTextFading { get; set; }

    private Animator Animator => field ??= Get<Animator>()!;

    public void SetText(string newText)
    {
        TextField.Text = _introText + newText + _appendText;
        Apply();
    }

    /// <summary>Goes before the texts that follow, until the next fade-out.</summary>
    public void SetIntroText(string additionalText) => _introText = additionalText;

    public void SetAppendText(string additionalText) => _appendText = additionalText;

    /// <summary>Shows the box at alpha 1 and hides it below that. The other objects fade along.</summary>
    public void FadeExplanationTo(float targetAlpha, float fadeTime, IEnumerable<SceneObject>? fadeWithList = null)
    {
        if (LockTextFading)
            return;
        foreach (var item in fadeWithList ?? [])
            item.Alive()?.FadeTo(targetAlpha, fadeTime, Ease.InOutSine);
        Fade(Animator, targetAlpha, fadeTime);
    }

    /// <summary>Shows or hides the words alone.</summary>
    public void FadeTextExplanation(float targetAlpha, float fadeTime)
    {
        if (!LockTextFading)
            Fade(TextField.Child<Animator>(), targetAlpha, fadeTime);
    }

    /// <summary>Gets out of the way until <see cref="ComeBackOut"/>.</summary>
    public void Duck()
    {
        if (!IsCurrentlyShowing)
            return;
        _wasShowing = true;
        FadeExplanationTo(0, 0.5f);
    }

    public void ComeBackOut()
    {
        if (!_wasShowing)
            return;
        _wasShowing = false;
        FadeExplanationTo(1, 0.5f);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Info("Too many ExplanationTexts");
            Object.Destroy();
            return;
        }
        Instance = this;

        // Controls stand on the card, whichever was asked for first.
        Object.SendToBack();
        Apply();
    }

    private void Fade(Animator animator, float targetAlpha, float fadeTime)
    {
        After(Wait.Seconds(fadeTime), () => IsVisible = targetAlpha > 0);
        animator.SetBool(Animator.Show, targetAlpha >= 1);
        if (targetAlpha < 1)
            _introText = _appendText = "";
    }

    [Template("MainExplanationText")]
    private static Node Build() =>
        new Node(
            "",
            new Node(
                "Frame",
                Kit.Card(
                        "Background",
                        Kit.Divider("TextDivider").DockTop(2, Edges.Symmetric(40, 0)),
                        Kit.Divider("BottomDivider").DockBottom(2, Edges.Symmetric(40, 0)),
                        Kit.Divider("HorizontalDivider").Size(2, 720).At(240, 60)
                    )
                    .Fill()
                    .PassesPointer(),
                Kit.Text("TextField", Theme.HeadingText, FontWeight.Medium).Shrinks().Pivot(Anchor.Top).Fades(0.18f)
            )
        )
            .Fill()
            .Fades()
            .With<ExplanationText>();
}
