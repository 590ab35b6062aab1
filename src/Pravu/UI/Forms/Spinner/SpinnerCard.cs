namespace Pravu.UI;

/// <summary>What an open spinner shows: the question, the wheels with their marks, and OK.</summary>
public sealed class SpinnerCard : UIElement
{
    private const float NarrowestCard = 800;
    private const float WidestTitle = 1100;
    private const float CaptionRoom = 50;

    public ButtonPanel OKButton => Child<ButtonPanel>("OKButton");

    private HorizontalLayoutGroup Columns => field ??= Child<HorizontalLayoutGroup>("Columns");

    public static Node Build() =>
        Kit.SheetCard(
                "SpinnerCard",
                Kit.Heading("Title").Centered(),
                Kit.Body("Hint").Centered(),
                Kit.Row("Columns").Spaced(14).Align(Anchor.Center),
                Kit.ButtonRow(Kit.MainButton("OKButton", "Check").Saying("OK"))
            )
            .Spaced(20)
            .Pops()
            .With<SpinnerCard>();

    public FlexibleSpinnerColumn AddColumn(int index, FlexibleColumnInfo info)
    {
        var column = SpawnAndParent<FlexibleSpinnerColumn>(Columns.Object)!.Init(index, info);
        if (info.CaptionKey is not null)
            Columns.Padding = new(0, CaptionRoom, 0, 0);
        if (info.VisibleMark is { } mark)
            AddMark(mark);
        return column;
    }

    /// <summary>Punctuation or a unit, level with the chosen row.</summary>
    public void AddMark(string text) =>
        (text.Any(char.IsLetter) ? Kit.Label("Mark") : Kit.Title("Mark")).Saying(text).Hugs().Build(Columns.Object);

    public void Open(string title)
    {
        Object.SetParent(Hud.Get<FlexibleSpinnerMount>().Init().Object);
        Object.Active = true;
        var heading = Child<RichText>("Title");
        heading.Text = title;
        Layout.Flush();
        var content = Math.Max(Columns.PreferredWidth, Math.Min(heading.PreferredWidth + 2, WidestTitle));
        Object.Width = Math.Max(NarrowestCard, content + 2 * Theme.CardPadding);
        Display(true);
    }

    /// <summary>Says what is wrong in place of the hint, and withholds OK meanwhile. Null when all is well.</summary>
    public void ShowProblem(string? key)
    {
        var hint = Child<RichText>("Hint");
        (hint.Text, hint.Color) = (Texts.Get(key ?? "spinner_hint"), key is null ? Theme.MutedInk : Theme.Danger);
        OKButton.EnableButton(key is null);
    }
}
