namespace Pravu.UI;

/// <summary>Keeps the text on its object filled from the text tables when the language changes.</summary>
public sealed class LocalizedText : Component
{
    public string Key { get; set; } = "";

    /// <summary>Fills it now from another key, which it then keeps.</summary>
    public void Read(string key)
    {
        Key = key;
        Fill();
    }

    protected override void OnCreate()
    {
        Texts.LanguageChanged += Fill;
        Fill();
    }

    protected override void OnDestroy() => Texts.LanguageChanged -= Fill;

    private void Fill() => Child<RichText>().Text = Texts.Get(Key);
}
