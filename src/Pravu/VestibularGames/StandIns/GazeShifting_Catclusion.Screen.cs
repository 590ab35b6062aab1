/*
 * Fills and shows the closing card of the gaze-shifting game. BringInCatclusion turns the points
 * into a range, and that range alone picks the badge and the encouragement, while Build supplies
 * the named nodes that it fills.
 */
namespace Pravu.VestibularGames;

public sealed partial class GazeShifting_Catclusion
{
    /// <summary>
    /// Needs an entry for each SCORE_RANGE, because the lookup by index throws on a missing key.
    /// </summary>
    private static readonly Dictionary<SCORE_RANGE, (string Icon, Color Color)> s_badges = new()
    {
        [SCORE_RANGE.HIGHEST] = ("Trophy", Color.FromHex("B8860B")),
        [SCORE_RANGE.HIGH] = ("StarCircle", Color.FromHex("6E7B87")),
        [SCORE_RANGE.MEDIUM] = ("StarCircle", Color.FromHex("A0612A")),
        [SCORE_RANGE.LOW] = ("StarCircle", Theme.Success),
        [SCORE_RANGE.LOWEST] = ("StarCircleOutline", Theme.MutedInk),
    };

    public SCORE_RANGE CurrentScoreRange { get; private set; }

    public void BringInCatclusion(int points)
    {
        CurrentScoreRange = GetScoreRange(points);
        var (icon, color) = s_badges[CurrentScoreRange];
        var badge = Child("Badge");
        badge.Child<Image>("Icon").Sprite = Sprite.Load("icon:" + icon);
        badge.Child<Image>("Icon").Color = color;
        Child<RichText>("BannerScorePoints").Text = string.Format(Texts.Get("gs_game_score"), points);
        // The text key is made from the enum member's name, so renaming a member changes the key:
        // 33 points give HIGH and "catclusion_encouragement_high". Invariant casing keeps the key
        // the same in every culture.
        Child<RichText>("Encouragement").Text = Texts.Get(
            "catclusion_encouragement_" + CurrentScoreRange.ToString().ToLowerInvariant()
        );
        Display(true);
    }

    public void Hide() => Dismiss();

    [Template(nameof(GazeShifting_Catclusion))]
    private static Node Build() =>
        Kit.SheetCard(
                "Card",
                Kit.Badge("Badge", "StarCircle", Theme.Success, 140),
                Kit.Title("BannerScorePoints").Centered(),
                Kit.Body("Encouragement").Centered()
            )
            .Size(820, 0)
            .At(0, -40)
            .Element<GazeShifting_Catclusion>();
}
