using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

public sealed partial class MultipageVerticalQuestionPage
{
    /// <summary>The question stands where the card's own text would, so that the card's divider can go under it.</summary>
    [Template(nameof(MultipageVerticalQuestionPage))]
    private static Node Build() => new Node(
            nameof(MultipageVerticalQuestionPage),
            Kit.Text(QuestionLabel, Theme.HeadingText, FontWeight.Medium)
                .Aligned(TextAlignment.TopLeft)
                .Size(1300, QuestionMaxHeight)
                .Pivot(Anchor.Top)
                .At(0, RadioQuestionBox.TextTop),
            RadioQuestionBox.Build().Named("VerticalRadioQuestionBox").Fill(),
            // High enough that the words at its foot stand clear of the note under the card's text.
            Templates.Load("Slider_VerticalNotched")?.Named("Slider_VerticalNotched").At(0, 44),
            VerticalQuestionnaireTextEntryBox.Build().Pivot(Anchor.Top).At(0, TextEntryTop)
        ).Size(Theme.PageWidth, Screen.CanvasHeight).Element<MultipageVerticalQuestionPage>();
}
