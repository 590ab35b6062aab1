namespace Pravu.ClinicalTests;

// Sliders and typed numbers. Their values stay in their panels, where the test reads them.
public sealed partial class Test_RoutineUI
{
    public Slider_Percentage SliderPercentage => Hud.Get<Slider_Percentage>();
    public Slider_TwoAnchor SliderTwoAnchor => Hud.Get<Slider_TwoAnchor>();
    public TestSlider_HorizontalNotched NotchedHorizontalSlider =>
        Hud.Get<TestSlider_HorizontalNotched>("TestSlider_HorizontalNotched");
    public TextEntryPanel TextEntryPanel => Hud.Get<TextEntryPanel>();

    public void BringInPercentageSlider()
    {
        SliderPercentage.SetSliderText(Tag("AdditionalInstructions"));
        SliderPercentage.BringIn(null, NumberTag("SliderPosition"), (int)NumberTag("SliderDivisions"), false);
        OfferWayOnFrom(SliderPercentage);
        HoldNextUntilTouched(SliderPercentage.Slider);
    }

    public void BringInAnchorSlider()
    {
        SliderTwoAnchor.SetSliderText(AnchorsIn(TagDictionaryEnglish), AnchorsIn(TagDictionaryVisible));
        SliderTwoAnchor.BringIn(null, NumberTag("SliderPosition"));
        OfferWayOnFrom(SliderTwoAnchor);
        HoldNextUntilTouched(SliderTwoAnchor.Slider);
    }

    public void BringInNotchedHorizontalSlider()
    {
        var (slider, texts) = (NotchedHorizontalSlider, AnchorsIn(TagDictionaryVisible));
        slider.BlankUntilTouched = true;
        slider.SetSliderText(texts.Center, "", texts.Left, texts.Right);
        slider.BringIn(
            null,
            NumberTag("SliderPosition"),
            (int)NumberTag("SliderDivisions"),
            labelAllDivisions: true,
            showSubdivisions: false,
            NumberTag("SliderMaxValue", 100)
        );
        OfferWayOnFrom(slider);
        // Its handle starts on 0, which is an answer too: only her move makes it hers.
        HoldNextUntilTouched(slider.Slider);
    }

    public void BringInVolumeSlider(bool playWhenPressed)
    {
        var slider = Hud.Get<ExplanationSlider>();
        slider.Setup(Tag("SoundType"));
        if (playWhenPressed)
            slider.SetupRelease();
        OfferWayOnFrom(slider);
    }

    public void BringInTextEntry()
    {
        TextEntryPanel.Configure(AttributeDictionary["number_pad"]);
        TextEntryPanel.BringIn(TextEntryDelegate, setAsFocus: false);
        // By the keyboard the ring goes to Confirm once the number that she has to confirm is there, as a time after
        // Stop, else to the field: with no ring Confirm took four Tabs, past Options and Exit tests.
        TextEntryPanel.Button?.Object.GetOrAdd<FocusOnArrival>();
        TextEntryPanel.TextInput.Object.GetOrAdd<FocusOnArrival>().Fallback = true;
        _entryLine = Playing?.CurrentLine;
        TextEntryPanel.TextInput.Submitted -= ConfirmWithReturn;
        TextEntryPanel.TextInput.Submitted += ConfirmWithReturn;
    }

    /// <summary>The line that the entry was brought in with.</summary>
    private object? _entryLine;

    /// <summary>
    /// Return in the field does what Confirm does, which waits while the number is missing or refused, and takes the
    /// box away with its page: where Return went on without it, the box of her time stayed over the next page's
    /// answers. The ring leaves the field with the page, to wait for the way on of the next.
    /// </summary>
    private void ConfirmWithReturn(string _)
    {
        if (!TextEntryPanel.Showing || !TextEntryPanel.IsInteractable || !TextEntryPanel.IsButtonEnabled)
            return;
        KeyFocus.WaitForArrival();
        // Where Return has already taken her on, the box is all that is left to put away.
        if (Playing?.CurrentLine != _entryLine)
            TextEntryPanel.Dismiss();
        else
            TextEntryDelegate(null);
    }

    public void TextEntryDelegate(PointerEvent? data)
    {
        TextEntryPanel.IsFocused = true;
        if (!TextEntryPanel.IsInteractable || !TextEntryPanel.IsButtonEnabled)
            return;
        Continue();
        TextEntryPanel.Dismiss();
        Hud.Existing<NumberPad>("NumberPadPanel")?.Dismiss();
        Hud.Existing<ButtonPanel>("NoResponseButton")?.Dismiss();
    }

    // A rating scale's slider starts at an answer that she has not given, so Next waits until she takes hold of it.
    // Next takes her press meanwhile, and only then says to move the slider first.
    private void HoldNextUntilTouched(Slider slider)
    {
        HoldNextUntilAnswered(() => NextWaitsReason.Say(Texts.Get("test_next_waits_for_slider")));
        slider.Touched -= ReleaseNext;
        slider.Touched += ReleaseNext;
    }

    // A press on a Next that waits goes nowhere, and must leave the slider where it is.
    private void GoOnFrom(UIElement slider, PointerEvent press)
    {
        if (!NextButton.IsInteractable || HoldsHerPress())
            return;
        NextDelegate(null);
        NextButton.DismissEvent(press);
        slider.Dismiss();
    }

    private static AnchorTexts AnchorsIn(Dictionary<string, string> tags) =>
        new(
            tags.GetValueOrDefault("AnchorTextLeft", ""),
            tags.GetValueOrDefault("AdditionalInstructions", ""),
            tags.GetValueOrDefault("AnchorTextRight", "")
        );

    private float NumberTag(string name, float otherwise = 0) =>
        Utilities.ParseFloat(TagDictionaryVisible.GetValueOrDefault(name, "")) ?? otherwise;

    private void OfferWayOnFrom(UIElement slider)
    {
        NextButton.EnableButton(true);
        Offer(NextButton, false, press => GoOnFrom(slider, press));
        BringInSkipButtonIfAllowed(true, slider.Dismiss);
    }
}
