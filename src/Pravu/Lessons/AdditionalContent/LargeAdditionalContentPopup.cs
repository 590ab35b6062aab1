using Pravu.Accounts;
using Pravu.ClinicalTests;

namespace Pravu.Lessons;

/// <summary>
/// A lesson's long content over the chat, laid out from one text as a test's additional content is: paragraphs,
/// web links, diagrams and music that plays while it is open. Done calls back and closes it.
/// </summary>
public sealed class LargeAdditionalContentPopup : LessonContentPopup<LargeAdditionalContentPopup>
{
    public const string TemplateName = nameof(LargeAdditionalContentPopup);

    public Action? OnDonePress { get; private set; }

    /// <summary>The content started a piece of music, which Done fades out.</summary>
    public bool PlaysMusic { get; private set; }

    private SceneObject Content => Scroll.Content;

    /// <summary>The blocks shown, in order.</summary>
    public IEnumerable<SceneObject> Blocks => Content.Children;

    /// <summary>Fills the popup and opens it a moment later, once its blocks have been laid out.</summary>
    public void Init(string content, Action? onDonePress, string heading = "")
    {
        (OnDonePress, PlaysMusic) = (onDonePress, false);
        // Headed as an article is, by the words of the button that opened it.
        SetText("Label_Header", heading.Replace('[', '<').Replace(']', '>'));
        Find("Heading", includeInactive: true)?.Active = heading != "";
        Content.DestroyChildren();
        foreach (var block in AdditionalContentBlock.Parse(content))
            Add(block);
        SetButtonDelegateAndText("DoneButton", Texts.Get("acp_button_done"), DoneAction);
        Run(OpenWhenLaidOut(springsBack: true));
    }

    public void DoneAction()
    {
        OnDonePress?.Invoke();
        Display(false);
        if (PlaysMusic)
            SoundManager.Instance.FadeMusic(0);
    }

    protected override void Empty()
    {
        SetText("Label_Header", "");
        Content.DestroyChildren();
    }

    public void AddDiagram(string diagramName)
    {
        if (!Templates.Exists(diagramName))
        {
            Diagnostics.Miss(MissKind.Template, diagramName, "there's no diagram with the name: " + diagramName);
            diagramName = AdditionalTestContentPopup.StandByDiagram;
        }
        // Here the diagram stays in its place in the page; only its switch for the names works.
        if (Templates.Instantiate(diagramName, Content) is not { } diagram)
            return;
        diagram.Get<UIElement>()?.Display(true);
        diagram.Get<ChatFeed_FloatingElement>()?.ToggleCheck();
    }

    public void AddText(string text_content)
    {
        if (Templates.Instantiate(AdditionalTestContentPopup.TextBlock, Content) is { } block)
            block.Child<RichText>().Text = text_content;
    }

    public void StartMusic(string clipName)
    {
        PlaysMusic = true;
        SoundManager.Instance.PlayMusicFromAssetBundle(clipName, loop: true);
    }

    private void Add(AdditionalContentBlock block)
    {
        switch (block.Kind)
        {
            case AdditionalContentBlockKind.Diagram:
                AddDiagram(block.Value);
                break;
            case AdditionalContentBlockKind.Music:
                StartMusic(block.Value);
                break;
            // A piece is a link only when it is a web address and nothing else; any other words with "http" in them
            // are read as words, so that they can open nothing.
            case AdditionalContentBlockKind.Link when Http.ParseAddress(block.Value.Trim()) is { } address:
                AddLink(address.OriginalString);
                break;
            default:
                AddText(block.Value);
                break;
        }
    }

    private void AddLink(string address)
    {
        if (Templates.Instantiate<ButtonPanel>(AdditionalTestContentPopup.LinkBlock, Content) is not { } link)
            return;
        link.SetText(address);
        link.SetPressActions(() => WebPage.Open(address));
    }

    [Template(TemplateName)]
    private static Node Build() =>
        Kit.TallDialog<LargeAdditionalContentPopup>(
            Kit.IconHeading("Label_Header", "BookOpenVariant"),
            Kit.ScrollList("ContentScroll").Spaced(24).Grows(),
            Kit.ButtonRow(Kit.MainButton("DoneButton", "Check").Escapes())
        );
}
