/*
 * Fills one results row from an item, then reveals it in timed steps. InitRowResult sets the
 * sound, texts and picture, shifts the picture left and starts RowSequence, which brings
 * everything in. The reveal relies on the template's starting state, with picture and texts at
 * alpha 0 and the points cell at scale 0; InitRowResult does not restore that state.
 */
using System.Globalization;

namespace Pravu.Games;

/// <summary>
/// One item on a list page of the results: its picture slides in, its name and why it matters fade in, and its
/// points spring up, with a sound for the kind of item.
/// </summary>
public sealed partial class ItemSearchResultRow : Component
{
    public const string TemplateName = "SearchResultsRow";

    private const float SlideDistance = 250;
    private const float AppearTime = 0.3f;

    /// <summary>From the row's making to its points in place.</summary>
    public const float AppearDuration = 3 * AppearTime;
    /// <summary>
    /// With the canvas edge at 0, a picture at -10 still counts as on screen, and one at -20 does
    /// not.
    /// </summary>
    private const float OffScreenMargin = 20;

    /// <summary>
    /// InitRowResult indexes this by priority and throws if the key is missing, so a new priority
    /// needs an entry.
    /// </summary>
    public static IReadOnlyDictionary<ITEM_PRIORITY, string> SfxNames =>
        field ??= new Dictionary<ITEM_PRIORITY, string>
        {
            [ITEM_PRIORITY.IMPORTANT] = ItemSearch.is_game_results_important_item_appears,
            [ITEM_PRIORITY.NICE] = ItemSearch.is_game_results_nice_item_appears,
            [ITEM_PRIORITY.NEUTRAL] = ItemSearch.is_game_results_neutral_item_appears,
            [ITEM_PRIORITY.BAD] = ItemSearch.is_game_results_bad_item_appears,
        };

    public string Name { get; private set; } = "";
    public string imageAppearSFX { get; private set; } = "";

    public RichText ItemName => field ??= Child<RichText>("ItemName");
    public RichText DetailText => field ??= Child<RichText>("ItemDetails");
    public RichText ItemPoints => field ??= Child<RichText>("ItemPoints");
    public Image ItemImage => field ??= Child<Image>("ItemImage");

    /// <summary>Not on a page that has already scrolled away to the left.</summary>
    public bool IsOnScreen => ItemImage.Object.Position.X > Screen.CanvasRect.Left - OffScreenMargin;

    public void InitRowResult(TKR_Item item, string pointColor)
    {
        imageAppearSFX = SfxNames[item.Priority];
        var points = item.BringScore;
        // An important item left behind shows LeaveScore with the forgotten sound. Any other item
        // shows BringScore, even a nice one that was not collected.
        if (item.Priority == ITEM_PRIORITY.IMPORTANT && !item.Collected)
            (points, imageAppearSFX) = (item.LeaveScore, ItemSearch.is_game_results_forgotten_item_appears);
        Name = item.Name;
        ItemName.Text = item.DisplayName;
        DetailText.Text = item.ResultsDetail;
        ItemPoints.Text = "<color=" + pointColor + ">" + points.ToString(CultureInfo.InvariantCulture) + " pts</color>";
        // A picture whose name is not in itemSprites gives a null sprite; the rest of the row
        // still appears.
        ItemImage.Sprite = ItemSearch.itemSprites.FirstOrDefault(sprite => sprite == ItemSearchArt.Picture(item.Name))
            is { } name
            ? Sprite.Load(name)
            : null;
        // RowSequence later moves the picture back by the same SlideDistance; unequal distances
        // would leave it outside its slot.
        ItemImage.Object.MoveBy(new(-SlideDistance, 0), 0);
        Run(RowSequence());
    }

    public void MinWidthUpdate(float width) => GetOrAdd<LayoutElement>().MinWidth = width;

    public void UpdateNameAlpha(float val) => ItemName.Alpha = val;

    public void UpdateDetailAlpha(float val) => DetailText.Alpha = val;

    /// <summary>
    /// The name and slide start at 0.3 s, the sound, detail and points at 0.6 s, and these end at
    /// 0.9 s, which is AppearDuration.
    /// </summary>
    private Routine RowSequence()
    {
        yield return Wait.Seconds(AppearTime);
        ItemImage.Alpha = 1;
        this.TweenValue(0, 1, AppearTime, UpdateNameAlpha, Ease.Linear, "(name)");
        ItemImage.Object.MoveBy(new(SlideDistance, 0), AppearTime);
        yield return Wait.Seconds(AppearTime);
        // Checked only after the slide, so a row whose page has scrolled away meanwhile finishes
        // without a sound.
        if (IsOnScreen)
            ItemSearch.PlayEffect(imageAppearSFX, this);
        this.TweenValue(0, 1, AppearTime, UpdateDetailAlpha, Ease.Linear, "(detail)");
        Child("PointsCell").ScaleTo(1, AppearTime, Ease.Spring);
        yield return Wait.Frame;
    }
}
