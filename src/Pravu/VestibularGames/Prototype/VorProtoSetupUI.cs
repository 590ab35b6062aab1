/*
 * Lets her edit a copy of the game's settings before play. BringIn clones the given setup, builds
 * one view for each active section, and hands the same clone to the target size box, so both edit
 * one object. Start passes that clone to OnDismiss, while Back calls OnExitGame without it.
 * Spinners in the list and in the size box both report to OnSpinnerOpenClose, which stops the list
 * scrolling while one is open.
 */
using Pravu.Diary;

namespace Pravu.VestibularGames;

/// <summary>The settings of the next game: target size, length, speed, movement and what the screen shows.</summary>
public sealed partial class VorProtoSetupUI : UIElement
{
    public const float SectionWidth = 640;

    /// <summary>
    /// Shared by the list's views and the target size widget, so a change here alters both. Equal
    /// label limits leave the size fixed at 31.
    /// </summary>
    public static readonly ParamWidgetConfig WidgetConfig = new(
        UseCheckboxToToggleStates: true,
        EditableInActiveState: true,
        HideNameAndValueLabelsWhenInactive: true,
        UseAlternateParamName: false,
        UseCompactHeight: true,
        ParamLabelSizeMax: 31,
        ParamLabelSizeMin: 31
    );

    private readonly List<HealthProfileHealthEventsDetailSubSection> _detailSubSections = [];
    private bool _labelled;

    /// <summary>
    /// Found on first use and then kept; the name must match the one that
    /// VorProtoTargetSizeInputBox.Build gives its column.
    /// </summary>
    public VorProtoTargetSizeInputBox TargetSizeInputBox =>
        field ??= Child<VorProtoTargetSizeInputBox>("TargetSizeBox");
    public ScrollView Scroller => field ??= Child<ScrollView>(nameof(Scroller));
    public SceneObject ContentRect => field ??= Scroller.Content;
    public VerticalLayoutGroup ContentLayoutGroup => field ??= ContentRect.Get<VerticalLayoutGroup>()!;
    public ButtonPanel StartButton => field ??= Child<ButtonPanel>(nameof(StartButton));
    public ButtonPanel BackButton => field ??= Child<ButtonPanel>(nameof(BackButton));
    public RichText LabelMenuTitle => field ??= Child<RichText>(nameof(LabelMenuTitle));
    /// <summary>
    /// Null until BringIn has run, so nothing that reads it, such as
    /// RefreshHeaderAndDetailSubSections, may be called earlier.
    /// </summary>
    public VorProtoSetupInfo EditableSectionInfo { get; private set; } = null!;
    public IReadOnlyList<HealthProfileHealthEventsDetailSubSection> DetailSubSections => _detailSubSections;
    public Action<VorProtoSetupInfo>? OnDismiss { get; private set; }
    public Action? OnExitGame { get; private set; }
    public float SectionHeight { get; private set; }

    public void BringIn(Action<VorProtoSetupInfo> onDismiss, Action onExitGame, VorProtoSetupInfo setupInfo)
    {
        LabelButtons();
        // Must come before the title, the list and the size box are filled, as all three read this
        // clone.
        EditableSectionInfo = setupInfo.Clone();
        LabelMenuTitle.Text = EditableSectionInfo.HeadingVisibleText;
        (OnDismiss, OnExitGame) = (onDismiss, onExitGame);
        RefreshHeaderAndDetailSubSections();
        Object.BringToFront();
        TargetSizeInputBox.Init(EditableSectionInfo, OnSpinnerOpenClose);
        Display(true);
    }

    public void RefreshHeaderAndDetailSubSections()
    {
        // AddDetailSubSection only appends, so without this step a second refresh would add new
        // views to the old ones.
        ClearSection();
        // The layout stays off until the last view is in, so it does not arrange a half-built
        // list.
        ContentLayoutGroup.Enabled = false;
        var sections = EditableSectionInfo.SubSections.FindAll(section => section.SectionActive);
        // With no active section the body never runs, so sections[^1] is not read from an empty
        // list.
        foreach (var section in sections)
            AddDetailSubSection(section, section == sections[^1]);
        // The views' heights plus a fixed 120: views of 300 and 200 give 620, and an empty list
        // gives 120.
        SectionHeight = _detailSubSections.Sum(view => view.SectionHeight) + 100 + 20;
        ContentLayoutGroup.Enabled = true;
        // Each rebuild returns the list to the same scroll position, wherever she had left it.
        Scroller.VerticalPosition = 1;
    }

    public void ClearSection() => HealthProfileSectionBase.ClearChildObjects(_detailSubSections);

    public void AddDetailSubSection(HealthProfileHealthEventsDetailInfo sectionInfo, bool lastSubSection)
    {
        var view = SpawnAndParent<HealthProfileHealthEventsDetailSubSection>(
            nameof(HealthProfileHealthEventsDetailSubSection),
            ContentRect
        )!;
        _detailSubSections.Add(
            view.Init(sectionInfo, WidgetConfig, false, SectionWidth, lastSubSection, OnSpinnerOpenClose)
        );
    }

    /// <summary>An open wheel takes the drags, so the list stays still under it.</summary>
    public void OnSpinnerOpenClose(bool spinnerOpen) => ToggleScrolling(!spinnerOpen);

    public void ToggleScrolling(bool scrollingEnabled)
    {
        Scroller.Enabled = scrollingEnabled;
        // The scrollbar may be absent, in which case only the scroll view is switched.
        Scroller.VerticalScrollbar?.Enabled = scrollingEnabled;
    }

    public void OnBackButtonClick()
    {
        // Hiding comes before the callback, so a callback that shows this screen again is not
        // undone; OnDoneButtonClick keeps the same order.
        Display(false);
        OnExitGame?.Invoke();
    }

    public void OnDoneButtonClick()
    {
        Display(false);
        OnDismiss?.Invoke(EditableSectionInfo);
    }

    private void LabelButtons()
    {
        // BringIn calls this at each opening, but the work is done once. The buttons are tied to
        // methods that read OnExitGame and OnDismiss when pressed, so callbacks from a later
        // BringIn still take effect.
        if (_labelled)
            return;
        _labelled = true;
        BackButton.SetText(Texts.Get("vor_back_button_label"));
        StartButton.SetText(Texts.Get("vor_start_button_label"));
        BackButton.SetPressActions(OnBackButtonClick);
        StartButton.SetPressActions(OnDoneButtonClick);
    }
}
