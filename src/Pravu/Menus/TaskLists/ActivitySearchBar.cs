/*
 * A text field with a clear button, which appears only while there is text. OnCreate wires the
 * input to TextChanged, which adjusts the button and the field before it passes the text to
 * OnTextChanged, where a list hooks in its filter.
 */
namespace Pravu.Menus;

public sealed class ActivitySearchBar : Component
{
    public const int MAX_CHARACTER_LIMIT = 100;

    public InputField ActivitySearchInput => field ??= Child<InputField>();
    public Button ClearTextButton => field ??= Child<Button>("ClearTextButton");
    public Action<string>? OnTextChanged { get; set; }
    public string GetInputString => ActivitySearchInput.Text;

    public static Node Build() =>
        new Node(
            "SearchBar",
            Kit.TextField("SearchInput", "Magnify").Limited(MAX_CHARACTER_LIMIT).Fill(),
            Kit.PlainIconButton("ClearTextButton", "Close").Pin(Anchor.Right).Inactive()
        )
            .Tall(72)
            .With<ActivitySearchBar>();

    public void ChangePlaceHolderText(string placeHolderText) => Child<RichText>("Placeholder").Text = placeHolderText;

    public void RemoveAllText() => ActivitySearchInput.Text = "";

    protected override void OnCreate()
    {
        ActivitySearchInput.ValueChanged += TextChanged;
        ClearTextButton.Clicked += RemoveAllText;
    }

    private void TextChanged(string text)
    {
        ClearTextButton.Object.Active = text != "";
        // Keeps the text from running under the button: if that is 40 wide, the field stops 48
        // short of the right edge.
        ActivitySearchInput.Object.Fill(new(Right: text == "" ? 0 : ClearTextButton.Object.Width + 8));
        OnTextChanged?.Invoke(text);
    }
}
