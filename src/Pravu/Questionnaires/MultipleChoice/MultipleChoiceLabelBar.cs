namespace Pravu.Questionnaires;

/// <summary>The captions over a row of answers, shown on the first question of a page.</summary>
public sealed class MultipleChoiceLabelBar : Component
{
    public CanvasGroup Fader => field ??= GetOrAdd<CanvasGroup>();
    public SceneObject TextBoarder => field ??= Child("TitleBroader");
    public RichText LabelLeft => field ??= Child<RichText>("LabelLeft");
    public RichText LabelCenter => field ??= Child<RichText>("LabelCenter");
    public RichText LabelRight => field ??= Child<RichText>("LabelRight");

    public void Init(MultipleChoiceLabelBarInfo info, bool forceHideLabelBar)
    {
        (LabelLeft.Text, LabelCenter.Text, LabelRight.Text) = (
            info.TextVisible[0],
            info.TextVisible[1],
            info.TextVisible[2]
        );
        var visible = !forceHideLabelBar && !info.NoLabelsSpecified;
        Fader.Alpha = visible ? 1 : 0;
        TextBoarder.Active = visible;
        // A bar that shows nothing takes no room either: the words say once a page what the answers mean.
        Object.Active = visible;
    }

    public static Node Describe() =>
        Kit.Column(
                "LabelBar",
                Kit.Row(
                        "Labels",
                        Kit.Caption("LabelLeft").Grows(),
                        Kit.Caption("LabelCenter").Centered().Grows(),
                        Kit.Caption("LabelRight").Aligned(TextAlignment.Right).Grows()
                    )
                    .Align(Anchor.Bottom),
                Kit.Divider("TitleBroader")
            )
            .Spaced(6)
            .With<MultipleChoiceLabelBar>();
}
