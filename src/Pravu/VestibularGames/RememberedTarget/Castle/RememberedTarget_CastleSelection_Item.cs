/*
 * Makes one pressable castle card for the picker. Build creates the tree and Init then gives it
 * its castle, name and press action. At each opening RememberedTarget_CastleSelection refreshes
 * the best result and the current mark on the same cards. A press only reports the castle's ID;
 * the selection decides whether it counts.
 */
using System.Globalization;

namespace Pravu.VestibularGames;

/// <summary>One castle in the picker: its picture and name, and the most of it knocked down so far.</summary>
public sealed class RememberedTarget_CastleSelection_Item : Component
{
    public string CastleID { get; private set; } = "";
    public RichText Text_CastleName => field ??= Child<RichText>("CastleName");
    public RichText Text_BestPercent => field ??= Child<RichText>("BestPercent");
    public Image BestPercentFrame => field ??= Child<Image>("BestPercentFrame");
    public ButtonPanel CastleButton => field ??= Get<ButtonPanel>()!;
    public SceneObject CurrentMark => field ??= Child("CurrentMark");

    public string VisibleName => Texts.Get("remembered_target_castle_name_" + CastleID);
    /// <summary>
    /// Empty until SetBestDamage first runs, then the text as shown, with the number filled in.
    /// </summary>
    public string BestPercentString { get; private set; } = "";

    public RememberedTarget_CastleSelection_Item Init(string castleID, Action<string> castlePressed)
    {
        // Set before VisibleName is read, because the text key is made from it: g3 gives
        // remembered_target_castle_name_g3.
        CastleID = castleID;
        Text_CastleName.Text = VisibleName;
        Object.Name = $"Castle_{castleID}_{VisibleName}";
        CastleButton.SetPressActions(() => castlePressed(CastleID));
        return this;
    }

    /// <summary>The castle she played last carries a tick, so she can keep it knowingly.</summary>
    /// <remarks>By the keyboard the ring comes to that castle, else to the first, where her Return chooses.</remarks>
    public void MarkAsCurrent(bool current)
    {
        CurrentMark.Active = current;
        // The component is reused at later openings, so its Fallback must be set both ways. If no
        // castle is current, every card is a fallback.
        Object.GetOrAdd<FocusOnArrival>().Fallback = !current;
    }

    /// <summary>A whole castle down earns the gold frame.</summary>
    public void SetBestDamage(float bestDamage)
    {
        // Takes a share from 0 to 1 and rounds to whole percent, halves going to the even number:
        // 0.125 gives 12. The frame's colour follows the rounded number, so 0.996 shows 100 and
        // turns gold.
        var percent = (int)Math.Round(bestDamage * 100, MidpointRounding.ToEven);
        BestPercentFrame.Color = percent >= 100 ? Color.FromHex("F6C945") : Theme.PrimaryWash;
        // The text must contain {PERCENT}, or the number does not appear.
        BestPercentString = Texts
            .Get("remembered_target_best_percent_string")
            .Replace("{PERCENT}", percent.ToString(CultureInfo.CurrentCulture));
        Text_BestPercent.Text = BestPercentString;
        BestPercentFrame.Object.Active = true;
    }

    /// <summary>
    /// The picker's grid takes its cells from these two: five columns with gaps of 16 need 1284 of
    /// its card's 1360, so a wider card here must still fit there.
    /// </summary>
    public const float Width = 244;
    public const float Height = 290;

    /// <summary>
    /// Positions count from the card's middle, with 145 to its top and bottom edges. The thumbnail
    /// is 1300 by 760 at 0.17, so 221 by 129.2, and reaches up to 136.6; the percent frame reaches
    /// down to 138.
    /// </summary>
    public static Node Build(string castleID) =>
        new Node(
            "CastleItem",
            RememberedTarget_Castles
                .Thumbnail("CastleThumbnail", RememberedTarget_GameplayUI.GetCastlePrefab(castleID))
                .Size(
                    RememberedTarget_Castles.ThumbnailScene.X * RememberedTarget_Castles.ThumbnailScale,
                    RememberedTarget_Castles.ThumbnailScene.Y * RememberedTarget_Castles.ThumbnailScale
                )
                .At(0, 72),
            Kit.Label("CastleName").Centered().Size(228, 84).At(0, -36),
            Kit.Panel("BestPercentFrame", Theme.PrimaryWash, Kit.Body("BestPercent").Centered().Fill(new Edges(2)))
                .Size(210, 46)
                .At(0, -115),
            Kit.Icon("CurrentMark", "CheckCircle", Theme.Success, 52).At(Width / 2 - 24, Height / 2 - 24).Inactive()
        )
            .Fixed(Width, Height)
            .Painted(Theme.Paper, Theme.OutlinedShape)
            .Pressable()
            .With<ButtonPanel>()
            .With<RememberedTarget_CastleSelection_Item>();
}
