using Pravu.Core;

namespace Pravu.ClinicalTests;

/// <summary>One answer of a <see cref="RadioQuestionBox"/>: a radio answer, or a checkbox, perhaps with a text box.</summary>
public sealed partial class RadioButtonResponseLine : SpawnableObject, IChoice
{
    public const int MIN_HEIGHT = 55;
    public const int HEIGHT_MULTIPLIER = 25;
    private const string InlineTextId = "radio_button_inline_text";
    private const int InlineTextLimit = 25;

    public Image RadioImage => field ??= Child<Image>(nameof(RadioImage));
    public RichText Label => field ??= Child<RichText>(nameof(Label));
    public HorizontalLayoutGroup ToggleLayout => field ??= Get<HorizontalLayoutGroup>()!;

    /// <summary>The inline text box; null when the answer has none.</summary>
    public InputField? InputText => HasTextInput ? _inputText ??= Find<InputField>(includeInactive: true) : null;

    public bool Selected { get; private set; }

    /// <summary>Her radio answer: a ticked box is not, since a press on it takes the tick back.</summary>
    public bool IsChosen => Selected && !NotARadioButton;
    public int ResponseScore { get; private set; }
    public bool NotARadioButton { get; private set; }
    public bool HasTextInput { get; private set; }
    public bool HideBottomLine { get; private set; }
    public bool EmptyLine { get; private set; }
    public string ResponseTextEnglish { get; private set; } = "";
    public string ResponseTextVisible { get; private set; } = "";
    public List<string> ExclusiveCheckboxOtherQuestionIDs { get; private set; } = [];
    public string DeselectCheckboxQuestionID { get; private set; } = "";
    public List<int> DeselectCheckboxResponseIDs { get; private set; } = [];

    public Action<RadioButtonResponseLine>? OnResponseLineClick { get; private set; }
    public Action<RadioButtonResponseLine>? OnNonRadioButtonClick { get; private set; }
    public Action<RadioButtonResponseLine>? OnNonRadioButtonClickLineAction { get; private set; }
    public Action<RadioButtonResponseLine>? OnTextUpdate { get; private set; }

    /// <summary>What was typed beside the answer, or nothing when it has no text box.</summary>
    public string TypedText => InputText?.Text ?? "";

    private InputField? _inputText;
    private SceneObject BottomDivider => field ??= Child("Boarder");
    private LayoutElement LayoutElement => field ??= Get<LayoutElement>()!;
    private Button Background => field ??= Get<Button>()!;

    /// <param name="selectedCheckboxes">The scores of the ticked checkboxes, with what was typed beside each.</param>
    /// <param name="auxTextInput">What was typed beside the chosen radio answer.</param>
    public RadioButtonResponseLine Init(
        SerialTag answerVisible,
        SerialTag answerEnglish,
        Action<RadioButtonResponseLine>? onResponseLineClick,
        Action<RadioButtonResponseLine>? onTextUpdate,
        Action<RadioButtonResponseLine>? onNonRadioButtonClick,
        int? answerFontSize,
        int? responseLeftOffset,
        IReadOnlyDictionary<int, string>? selectedCheckboxes,
        string auxTextInput
    )
    {
        var marks = AnswerMarkers.Read(answerVisible.Tag);
        (NotARadioButton, HasTextInput, HideBottomLine) = (
            marks.NotARadioButton,
            marks.HasTextInput,
            marks.HideBottomLine
        );
        ExclusiveCheckboxOtherQuestionIDs = marks.ExclusiveCheckboxOtherQuestionIDs;
        (DeselectCheckboxQuestionID, DeselectCheckboxResponseIDs) = (
            marks.DeselectCheckboxQuestionID,
            marks.DeselectCheckboxResponseIDs
        );
        if (answerFontSize is { } size)
            Label.FontSize = size;
        ToggleLayout.Padding = ToggleLayout.Padding with { Left = responseLeftOffset ?? 0 };
        SetUp(answerVisible, marks.Text, AnswerMarkers.Clean(answerEnglish.Tag));
        (OnResponseLineClick, OnNonRadioButtonClick, OnTextUpdate) = (
            onResponseLineClick,
            onNonRadioButtonClick,
            onTextUpdate
        );

        var tickedAtStart = NotARadioButton && selectedCheckboxes?.ContainsKey(ResponseScore) == true;
        if (HasTextInput)
            SetUpInlineText(
                NotARadioButton ? (tickedAtStart ? selectedCheckboxes![ResponseScore] : "") : auxTextInput,
                marks.TextBoxRect
            );
        if (tickedAtStart)
            ChangeSelectionState(true);
        return this;
    }

    /// <summary>Reads only the checkbox and text box marks, and sets up no text box.</summary>
    public RadioButtonResponseLine Init(
        SerialTag answerVisible,
        SerialTag answerEnglish,
        Action<RadioButtonResponseLine>? onResponseLineClick,
        Action<RadioButtonResponseLine>? onNonRadioButtonClick
    )
    {
        var marks = AnswerMarkers.ReadShort(answerVisible.Tag);
        (NotARadioButton, HasTextInput) = (marks.NotARadioButton, marks.HasTextInput);
        SetUp(answerVisible, marks.Text, AnswerMarkers.ReadShort(answerEnglish.Tag).Text);
        (OnResponseLineClick, OnNonRadioButtonClickLineAction) = (onResponseLineClick, onNonRadioButtonClick);
        return this;
    }

    /// <summary>Ticks or unticks without telling anyone. A text box shows with the tick, and is emptied without it.</summary>
    public void ChangeSelectionState(bool selected)
    {
        Selected = selected;
        ShowSymbol();
        if (InputText is not { } input)
            return;
        input.Object.Active = selected;
        if (!selected)
            input.Text = "";
    }

    /// <summary>Radio rows only.</summary>
    public void ToggleSelected(bool selected)
    {
        if (!NotARadioButton)
            ChangeSelectionState(selected);
    }

    public void HideDivider() => BottomDivider.Active = false;

    /// <summary>Gives up some height, but never below what a finger can press.</summary>
    public void Crowd(float by) =>
        LayoutElement.MinHeight = Math.Max(Theme.SmallestControl, LayoutElement.MinHeight - by);

    /// <summary>An empty answer keeps its room but shows nothing and takes no click.</summary>
    public void HideEmptyLine()
    {
        Label.Alpha = RadioImage.Alpha = 0;
        RadioImage.Object.Children.ToList().ForEach(mark => mark.Active = false);
        HideDivider();
        Background.Enabled = false;
    }

    public void OnClick(PointerEvent? eventData)
    {
        if (NotARadioButton)
        {
            ChangeSelectionState(!Selected);
            OnNonRadioButtonClick?.Invoke(this);
            OnNonRadioButtonClickLineAction?.Invoke(this);
        }
        else
            OnResponseLineClick?.Invoke(this);
    }

    /// <summary>Only a chosen answer takes what is typed beside it.</summary>
    public void OnInputTextEnter(string newInputText)
    {
        if (!Selected)
            return;
        // What she typed is hers, and stays out of the log.
        Log.Info($"||| RadioButtonResponseLine.OnInputTextEnter() - newInputText:{newInputText.Length} characters");
        OnTextUpdate?.Invoke(this);
    }

    private void SetUp(SerialTag answerVisible, string visibleText, string englishText)
    {
        EmptyLine = answerVisible.Tag == "";
        Label.Text = visibleText;
        (ResponseTextVisible, ResponseTextEnglish) = (visibleText, englishText);
        ResponseScore = Utilities.ParseInt(answerVisible.Id) ?? 0;
        Selected = false;
        Object.LocalRotation = Quaternion.Identity;
        Layout.Flush();
        LayoutElement.MinHeight = Label.LineCount * HEIGHT_MULTIPLIER + MIN_HEIGHT;
        ShowSymbol();
        if (EmptyLine)
            HideEmptyLine();
        else
            Background.Clicked += () => OnClick(null);
    }

    private void SetUpInlineText(string startText, (Vector2 Position, Vector2 Size)? rect)
    {
        var input = InputText!;
        input.Object.Name = InlineTextId;
        (input.CharacterLimit, input.Text) = (InlineTextLimit, startText);
        if (rect is { } place)
        {
            input.Object.GetOrAdd<LayoutElement>().IgnoreLayout = true;
            (input.Object.AnchoredPosition, input.Object.Size) = (place.Position, place.Size);
        }
        input.ValueChanged += OnInputTextEnter;
        input.Object.Active = false;
    }
}
