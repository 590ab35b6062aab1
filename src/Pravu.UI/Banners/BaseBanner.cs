namespace Pravu.UI;

/// <summary>A banner with an activity's title and icon.</summary>
public class BaseBanner : UIElement
{
    public const int LAYER_ORDER = 2;

    /// <summary>How long the timed show holds it up.</summary>
    public float SequenceWaitTime { get; set; } = 3.5f;

    public RichText ActivityText => field ??= Child<RichText>("ActivityText");
    public Image ActivityIcon => field ??= Child<Image>("ActivityIcon");

    public virtual void AnnounceActivity(string displayName, string iconSpriteName)
    {
        ActivityText.Text = displayName;
        ShowIcon(iconSpriteName);
        Run(FadeInOutTitle());
    }

    public virtual void HideBanner() => Display(false);

    /// <summary>Also lifts it over the rest of the HUD.</summary>
    public virtual void PositionBanner(bool positionTop)
    {
        var canvas = GetOrAdd<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, LAYER_ORDER);
        Object.AnchoredPosition = new(0, positionTop ? 120 : -60);
    }

    public virtual Routine FadeInOutTitle()
    {
        PositionBanner(false);
        Display(true);
        yield return Wait.Seconds(SequenceWaitTime);
        Display(false);
    }

    /// <summary>An unknown name is reported, and leaves the picture as it is.</summary>
    protected bool ShowIcon(string iconSpriteName)
    {
        if (ActivityIcons.Load(iconSpriteName) is not { } icon)
            return false;
        ActivityIcon.Sprite = icon;
        return true;
    }

    /// <summary>A coloured card with the icon on the left, and the texts beside it.</summary>
    protected static Node Describe(float width, float height, params Node[] texts) =>
        Kit.Row(
                "",
                Kit.Panel("IconMask", Theme.Paper, Kit.Picture("ActivityIcon").Fill(10))
                    .Fixed(height - 64, height - 64),
                Kit.Column("Texts", texts.Select(text => text.Colored(Theme.Paper))).Spaced(12).Grows()
            )
            .KeepsHeight()
            .Size(width, height)
            .Padded(32)
            .Spaced(44)
            .Painted(Theme.Primary, Theme.CardShape)
            .Pops(seconds: 0.4f);
}
