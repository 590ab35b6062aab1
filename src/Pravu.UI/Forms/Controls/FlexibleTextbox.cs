namespace Pravu.UI;

public sealed class FlexibleTextbox : FlexibleInputControlBase
{
    public const float LARGE_TEXTBOX_HEIGHT = 460;
    public const float LARGE_TEXTBOX_HALF_HEIGHT = 230;
    public const int MAX_CHARACTERS_STANDARD = 50;
    public const int MAX_CHARACTERS_LARGE = 400;
    public const int MAX_CHARACTERS_LARGE_HALF_HEIGHT = 200;

    public FlexibleParamInfoTextbox ResultInfo { get; private set; } = null!;
    public InputField TextInputField { get; private set; } = null!;

    public int MaxCharacters =>
        ResultInfo.MaxCharactersCustom
        ?? BySize(MAX_CHARACTERS_STANDARD, MAX_CHARACTERS_LARGE_HALF_HEIGHT, MAX_CHARACTERS_LARGE);
    public override float ControlHeight => BySize(DEFAULT_HEIGHT, LARGE_TEXTBOX_HALF_HEIGHT, LARGE_TEXTBOX_HEIGHT);
    public override bool SpansRow => ResultInfo.LargeTextInputBox || ResultInfo.CustomTextboxPos is not null;

    public FlexibleTextbox Init(
        FlexibleParamInfoTextbox resultInfo,
        Action<string> onTextEntered,
        bool showOnInit = true
    )
    {
        ResultInfo = resultInfo;
        var isLarge = resultInfo is { LargeTextInputBox: true, CustomTextboxPos: null };
        if (resultInfo.CustomTextboxPos is { } place)
            Utilities.SetRectTransform(this, place.Left, place.Bottom, place.Width, place.Height);
        else if (isLarge)
            Object.Fill(new(0, resultInfo.ShowLabelWithLargeTextInputBox ? DEFAULT_HEIGHT : Breathing, 0, Breathing));

        Find<InputField>()?.Object.DestroyNow();
        TextInputField = (isLarge ? Kit.TextArea("Field") : Kit.TextField("Field"))
            .Fill()
            .Limited(MaxCharacters)
            .Build(Object)
            .Child<InputField>();
        ShowLength(isLarge);
        SetPlaceholderText(resultInfo.LabelPlaceholder);
        SetText(resultInfo.ValueAsString);
        TextInputField.ValueChanged += text => onTextEntered(resultInfo.ValueAsString = text);

        if (showOnInit)
            Display(true);
        onTextEntered(resultInfo.ValueAsString);
        return this;
    }

    // Every box has a limit, and typing that went no further looked like a fault, or cut a note without a word: the box
    // says how much of it is used, and when it is full, at its right end or in a large box's lower corner, which its
    // text leaves free.
    private void ShowLength(bool isLarge)
    {
        Find<LengthCounter>()?.Object.DestroyNow();
        LengthCounter.InsideRight(CounterWidth, inCorner: isLarge).Build(Object);
        foreach (var text in new Graphic[] { TextInputField.TextComponent, TextInputField.Placeholder! })
            if (isLarge)
                text.Object.OffsetMin += new Vector2(0, Theme.ButtonHeight);
            else
                text.Object.OffsetMax -= new Vector2(CounterWidth, 0);
    }

    private const float CounterWidth = 170;

    public void SetPlaceholderText(string text) => TextInputField.Placeholder!.Text = text;

    /// <summary>Is reported like typing.</summary>
    public void SetText(string text) => TextInputField.Text = text;

    public string GetText() => TextInputField.Text;

    public override string GetValueAsString() => ResultInfo.ValueAsString;

    public override void DisplayRefreshedParamValue() => SetText(ResultInfo.ValueAsString);

    /// <summary>An empty holder: which field goes into it depends on the info.</summary>
    [Template("FlexibleTextbox")]
    public static Node Build() =>
        new Node("FlexibleTextbox").Size(560, Theme.ButtonHeight).Pin(Anchor.Right).Element<FlexibleTextbox>();

    private T BySize<T>(T standard, T half, T large) =>
        !ResultInfo.LargeTextInputBox ? standard
        : ResultInfo.HalfHeightLargeTextbox ? half
        : large;
}
