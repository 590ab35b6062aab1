namespace Pravu.UI;

/// <summary>Keeps the text on its object filled from the text tables when the language changes.</summary>
public sealed class LocalizedText : Component
{
    public string Key { get; set; } = "";

    protected override void OnCreate()
    {
        ParamsLoader.LanguageChanged += Fill;
        Fill();
    }

    protected override void OnDestroy() => ParamsLoader.LanguageChanged -= Fill;

    private void Fill() => Child<RichText>().Text = Texts.Get(Key);
}
