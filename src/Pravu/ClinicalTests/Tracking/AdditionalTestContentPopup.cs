using Pravu.Accounts;

namespace Pravu.ClinicalTests;

/// <summary>
/// A test's reference content over the test screen (recommendations, common questions), written as blocks of one
/// text: paragraphs, links, diagrams and music that plays while it is open. Done closes it and calls back.
/// </summary>
public sealed partial class AdditionalTestContentPopup : AdaptiveUIPanel
{
    public const string TemplateName = "AdditionalTestContentPopup";
    public const string TextBlock = "acp_scroll_text_content";
    public const string LinkBlock = "WebLinkButton";
    public const string StandByDiagram = "Diagram_Placeholder";

    private static AdditionalTestContentPopup? s_instance;

    public static AdditionalTestContentPopup? Instance => s_instance.Alive();

    public Action? OnDonePress { get; private set; }

    /// <summary>The content being shown started a piece of music, which Done fades out.</summary>
    public bool PlaysMusic { get; private set; }

    private ScrollView Scroll => field ??= Child<ScrollView>("ContentScroll");
    private SceneObject Content => Scroll.Content;

    /// <summary>The blocks shown, in order.</summary>
    public IEnumerable<SceneObject> Blocks => Content.Children;

    /// <summary>Fills the popup and opens it a moment later, once its blocks have been laid out.</summary>
    public void Init(string content, Action? onDonePress)
    {
        (OnDonePress, PlaysMusic) = (onDonePress, false);
        foreach (var block in AdditionalContentBlock.Parse(content))
            Add(block);
        SetButtonDelegateAndText("DoneButton", Texts.Get("acp_button_done"), DoneAction);
        Run(UpdateContentSize());
    }

    public void DoneAction()
    {
        OnDonePress?.Invoke();
        Dismiss();
        if (PlaysMusic)
            SoundManager.Instance.FadeMusic(0);
    }

    /// <summary>Empties the popup and closes it.</summary>
    public override void Dismiss()
    {
        Content.DestroyChildren();
        Scroll.VerticalPosition = 1;
        base.Dismiss();
    }

    private void Add(AdditionalContentBlock block)
    {
        switch (block.Kind)
        {
            case AdditionalContentBlockKind.Diagram:
                AddDiagram(block.Value);
                break;
            case AdditionalContentBlockKind.Music:
                PlaysMusic = true;
                SoundManager.Instance.PlayMusicFromAssetBundle(block.Value, loop: true);
                break;
            case AdditionalContentBlockKind.Link:
                AddLink(block.Value);
                break;
            default:
                AddText(block.Value);
                break;
        }
    }

    private void AddDiagram(string diagramName)
    {
        if (!Templates.Exists(diagramName))
        {
            Diagnostics.Miss(MissKind.Template, diagramName, "there's no diagram with the name: " + diagramName);
            diagramName = StandByDiagram;
        }
        Templates.Instantiate(diagramName, Content);
    }

    private void AddLink(string address)
    {
        if (Templates.Instantiate<ButtonPanel>(LinkBlock, Content) is not { } link)
            return;
        link.SetText(address);
        link.SetPressActions(() => WebPage.Open(address));
    }

    private void AddText(string text)
    {
        if (Templates.Instantiate(TextBlock, Content) is { } block)
            block.Child<RichText>().Text = text;
    }

    // The blocks are laid out in one pass on the next frame, so the popup opens then, without the half second or
    // so that a slower layout would need.
    private Routine UpdateContentSize()
    {
        yield return Wait.Frame;
        Layout.Flush();

        // A short content stays put; a long one can be pulled and springs back.
        var scrolls = Scroll.OverflowsVertically;
        (Scroll.Movement, Scroll.Sensitivity) = scrolls ? (ScrollMovement.Elastic, 50f) : (ScrollMovement.Clamped, 0f);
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
}
