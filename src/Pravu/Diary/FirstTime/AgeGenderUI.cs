namespace Pravu.Diary;

public sealed class AgeGenderUI : UIElement
{
    public ButtonPanel ButtonMale => field ??= Child<ButtonPanel>(nameof(ButtonMale));
    public ButtonPanel ButtonFemale => field ??= Child<ButtonPanel>(nameof(ButtonFemale));

    /// <summary>It closes at the first choice.</summary>
    public void BringIn(Action<PravuGender> onChoice)
    {
        ButtonMale.SetPressActions(() => Choose(PravuGender.Male));
        ButtonFemale.SetPressActions(() => Choose(PravuGender.Female));
        Display(true);

        void Choose(PravuGender gender)
        {
            if (!Showing)
                return;

            Dismiss();
            onChoice(gender);
        }
    }

    // By the keyboard the two answers are one stop of Tab, that opens ringed on the first, and the arrows move the ring
    // between them. Only her Return or Space answers, since an answer here also goes on to the next question.
    [Template(nameof(AgeGenderUI))]
    private static Node Build() =>
        Kit.Row(
                "",
                Tile(nameof(ButtonMale), "FaceMan", "male_button").With<FocusOnArrival>(first => first.Fallback = true),
                Tile(nameof(ButtonFemale), "FaceWoman", "female_button")
            )
            .With<FocusGroup>(answers => (answers.OneStop, answers.OneAnswer) = (true, true))
            .Spaced(48)
            .Hugs()
            .At(0, -150)
            .Element<AgeGenderUI>();

    private static Node Tile(string name, string icon, string key) =>
        Kit.Card(
                name,
                Kit.Badge("Badge", icon, size: 190).Pin(Anchor.Top, 0, 48),
                Kit.Heading("Text").Reads(key).Centered().DockBottom(130)
            )
            .Fixed(400, 380)
            .Pressable();
}
