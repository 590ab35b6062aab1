namespace Pravu.Diary;

/// <summary>
/// One block of a diary screen: a heading, the content under it and a rule below, as tall as what it holds. Its
/// parent stacks the blocks.
/// </summary>
public class HealthProfileSectionBase : SpawnableObject
{
    public float SectionHeight { get; set; }
    public float SectionWidth { get; set; }

    public SceneObject SectionRect => Object;
    public RichText SectionHeading => field ??= Object.Find("SectionHeading")!.Get<RichText>()!;
    public SceneObject ContentRect => field ??= Object.Find("ContentRect")!;
    public Image? BottomRule => field ??= Object.Find("BottomRule")?.Get<Image>();

    public virtual float HeadingHeight => 60;
    public virtual float BottomMarginHeight => 50;

    /// <summary>How far in from its parent the section sits, and its content again within it.</summary>
    public virtual float TabDistance => 0;

    public virtual bool ContentEntered => false;
    public virtual HealthDiaryPrefabs HDPrefabs => HDMainMenu.HDPrefabs;

    public static HealthDiaryMainMenu HDMainMenu => HealthDiaryMenuBase.HDMainMenu;

    public virtual void OnDismiss() { }

    public void SetSectionHeading(string headingText) => SectionHeading.Text = headingText;

    public void SetSectionHeading(string headingText, TextSettingStandardizer.TextFormat headingFormat)
    {
        (SectionHeading.Weight, SectionHeading.FontSize, SectionHeading.Color) = TextSettingStandardizer.GetTextSetting(
            headingFormat
        );
        SetSectionHeading(headingText);
    }

    public void SetSectionAndContentRects()
    {
        Utilities.SetRectTransform(
            SectionRect,
            TabDistance,
            SectionRect.AnchoredPosition.Y,
            SectionWidth,
            SectionHeight
        );
        Object.Get<LayoutElement>()?.PreferredHeight = SectionHeight;
        var contentHeight = SectionHeight - (HeadingHeight + BottomMarginHeight);
        Utilities.SetRectTransform(ContentRect, TabDistance, -HeadingHeight, SectionWidth, contentHeight);
    }

    /// <summary>The rule keeps its place, unseen.</summary>
    public void DisableBottomRule() => BottomRule?.Alpha = 0;

    public static void FitButtonToText(ButtonPanel button, RichText label)
    {
        // The button's own padding, and its icon with the gap beside it, when it has one.
        var row = button.Object.Get<HorizontalLayoutGroup>();
        var icon = button.Object.Find("Icon") is { } found ? found.Width + (row?.Spacing ?? 0) : 0;
        var room = Math.Max(48, (row?.Padding.Horizontal ?? 0) + icon + 4);
        var width = RichText.MeasureWidth(label.Text, label.Weight, label.FontSize, label.Style) + room;
        button.Object.Width = width;
        button.Object.Get<LayoutElement>()?.PreferredWidth = width;
    }

    public static void ClearChildObjects<T>(List<T> childObjects)
        where T : SpawnableObject
    {
        foreach (var child in childObjects)
        {
            child.ClearTransformParent();
            child.Object.Destroy();
        }
        childObjects.Clear();
    }

    /// <summary>The frame that every section's template shares: heading, content and the rule below.</summary>
    public static Node Frame<T>(string name, Node content, params IEnumerable<Node?> beside)
        where T : HealthProfileSectionBase, new() =>
        new Node(
            name,
            [
                Kit.Heading("SectionHeading").Shrinks().Pin(Anchor.TopLeft).Size(900, 56),
                content.Named("ContentRect").Pin(Anchor.TopLeft),
                Kit.Divider("BottomRule").DockBottom(2),
                .. beside,
            ]
        ).With<T>();
}
