namespace Pravu.Play;

/// <summary>The name of the activity, at the top left.</summary>
public sealed class ActivityTitleBanner : Component
{
    public RichText TitleText => field ??= Child<RichText>("TitleName");
    public Image BannerImage => field ??= Child<Image>();

    /// <summary>The width that holds the whole title on one line, up to the plate's widest.</summary>
    public float FullWidth { get; private set; }

    /// <summary>The width that holds the whole title on one line, however wide, for a screen with room to spare.</summary>
    public float OneLineWidth { get; private set; }

    public void EnableTitleBar(bool enable) => TitleText.Object.Active = BannerImage.Enabled = enable;

    public void SetTitle(string title)
    {
        TitleText.Text = title;
        // An empty plate would look like a fault.
        BannerImage.Tint = Color.White.WithAlpha(title == "" ? 0 : 1);
        var width = RichText.MeasureWidth(title, TitleText.Weight, TitleText.FontSize, default);
        OneLineWidth = width + 54;
        Object.Width = FullWidth = Math.Min(740, OneLineWidth);
        Object.Height = Theme.ButtonHeight;
    }

    protected override void OnCreate() => SetTitle("");

    [Template(nameof(ActivityTitleBanner))]
    private static Node Build() =>
        Kit.Card(
                "",
                Kit.Text("TitleName", Theme.ChosenTabText, FontWeight.Bold)
                    .Centered()
                    .Shrinks()
                    .Fill(Edges.Symmetric(20, 4))
            )
            .Size(740, Theme.ButtonHeight)
            .Pin(Anchor.TopLeft, 30, 24)
            .PassesPointer()
            .With<ActivityTitleBanner>();
}
