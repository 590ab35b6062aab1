/*
 * Runs the closing screen from the final points. BringInCatclusion turns the points into a score
 * range, and the range decides the banner, the spoken words and the cats' mood, places and sound.
 * It then starts CatSequence, which reveals the cats and the screen in timed steps. Hide stops the
 * sounds and clears the cats a second later. The pair is kept in _cats from the start of one
 * showing to the next, so both routines work on the same two cats.
 */
using System.Globalization;
using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>
/// The end of the game: her points, a banner for how well she did, her two cats in a matching mood with the ball they
/// played with, and a word of encouragement, read to her.
/// </summary>
public sealed partial class GazeShifting_Catclusion : UIElement
{
    /// <summary>
    /// Each threshold is the lowest score of its range, and they must stay in falling order for
    /// GetScoreRange.
    /// </summary>
    public const int SCORE_THRESHOLD_HIGHEST = 40;
    public const int SCORE_THRESHOLD_HIGH = 30;
    public const int SCORE_THRESHOLD_MEDIUM = 20;
    public const int SCORE_THRESHOLD_LOW = 5;

    private const string VoiceActivity = "exp_vor_exercise_gaze_shifting";

    /// <summary>
    /// The names matter as well as the values: they go into the registered score as they are and,
    /// in lower case, into the encouragement keys.
    /// </summary>
    public enum SCORE_RANGE
    {
        LOWEST,
        LOW,
        MEDIUM,
        HIGH,
        HIGHEST,
    }

    /// <summary>
    /// Each name must match a Mood in s_places, as it completes the names of the place marks.
    /// </summary>
    private enum Mood
    {
        Happy,
        Sleeping,
        Grumpy,
    }

    private static readonly Dictionary<SCORE_RANGE, string> s_starDictionary = new()
    {
        [SCORE_RANGE.HIGHEST] = "gaze_shifting_banner_gold",
        [SCORE_RANGE.HIGH] = "gaze_shifting_banner_silver",
        [SCORE_RANGE.MEDIUM] = "gaze_shifting_banner_bronze",
        [SCORE_RANGE.LOW] = "gaze_shifting_banner_green",
        [SCORE_RANGE.LOWEST] = "gaze_shifting_banner_grey",
    };

    public Dictionary<string, CanvasGroup> CatCanvasDictionary =>
        field ??= GazeShifting_CatSelection.CatIds.ToDictionary(id => id, id => Slot(id).GetOrAdd<CanvasGroup>());

    public Dictionary<string, GazeShiftingCatAnimator> CatAnimatorDictionary =>
        field ??= GazeShifting_CatSelection.CatIds.ToDictionary(
            id => id,
            id => Slot(id).Get<GazeShiftingCatAnimator>()!
        );

    public GazeShiftingBall_ImageSelector BattedObjectImageSelector =>
        field ??= Child<GazeShiftingBall_ImageSelector>("Images");

    public RichText BannerScoreLabel => field ??= Child<RichText>(nameof(BannerScoreLabel));
    public RichText BannerScorePoints => field ??= Child<RichText>(nameof(BannerScorePoints));
    public RichText Encouragement => field ??= Child<RichText>(nameof(Encouragement));
    public UIImageHelper StarImageHelper => field ??= Child<UIImageHelper>("Star");
    public string FanfareSound { get; set; } = "gs_FanfareSound";
    public string CatSound_Purr { get; set; } = "gs_CatSound_Purr";
    public string CatSound_HappyMeow { get; set; } = "gs_CatSound_HappyMeow";
    public string CatSound_GrumpyMeow { get; set; } = "gs_CatSound_GrumpyMeow";
    /// <summary>
    /// Null until the first BringInCatclusion, despite the type, which is why Hide checks it.
    /// </summary>
    public SceneObject Position_High { get; private set; } = null!;
    public SceneObject Position_Low { get; private set; } = null!;
    public SCORE_RANGE CurrentScoreRange { get; private set; }

    private IReadOnlyList<string> _cats = [];

    /// <summary>
    /// The first arm that fits wins: 40 gives HIGHEST, 39 HIGH, 5 LOW, and 4 or anything below it
    /// LOWEST.
    /// </summary>
    public static SCORE_RANGE GetScoreRange(int score) =>
        score switch
        {
            >= SCORE_THRESHOLD_HIGHEST => SCORE_RANGE.HIGHEST,
            >= SCORE_THRESHOLD_HIGH => SCORE_RANGE.HIGH,
            >= SCORE_THRESHOLD_MEDIUM => SCORE_RANGE.MEDIUM,
            >= SCORE_THRESHOLD_LOW => SCORE_RANGE.LOW,
            _ => SCORE_RANGE.LOWEST,
        };

    /// <summary>"1 point!", "6 points!": the banner's words for her points; no cheer for none.</summary>
    public static string PointsText(int points) =>
        string.Format(
            CultureInfo.CurrentCulture,
            Texts.Get(
                points switch
                {
                    0 => "catclusion_points_none",
                    1 => "catclusion_points_singular",
                    _ => "catclusion_points",
                }
            ),
            points
        );

    /// <summary>The voice clip of a range, which says its encouragement.</summary>
    public static string EncouragementAudio(SCORE_RANGE range) =>
        "catclusion_encouragement_" + range.ToString().ToLowerInvariant();

    public void BringInCatclusion(
        int points,
        GazeShiftingBall_ImageSelector battedObjectImageSelector,
        GazeShiftingData gameDataGS
    )
    {
        CurrentScoreRange = GetScoreRange(points);
        gameDataGS.RegisterFinalScore(points, CurrentScoreRange.ToString());
        var (mood, sound, state) = MoodOf(CurrentScoreRange);
        (Position_High, Position_Low) = (Child($"Position_High_{mood}"), Child($"Position_Low_{mood}"));
        // The list is copied, so a later change to the choice can't alter which cats are faded
        // out. It must hold at least two ids, since both places are filled by index.
        _cats = [.. Hud.Get<GazeShifting_CatSelection>().SelectedCats];
        PlaceSlot(_cats[0], Position_High);
        PlaceSlot(_cats[1], Position_Low);

        BannerScoreLabel.Text = Texts.Get("catclusion_banner_label");
        BannerScorePoints.Text = PointsText(points);
        // One key serves both the text and the voice clip, so the words shown and spoken belong
        // together: 32 points give "catclusion_encouragement_high".
        var clip = EncouragementAudio(CurrentScoreRange);
        Encouragement.Text = Texts.Get(clip);
        ShowBall(battedObjectImageSelector);
        StarImageHelper.SetSprite(s_starDictionary[CurrentScoreRange]);

        // Played on the place mark rather than on this screen, so Hide has to stop it separately.
        SoundManager.Instance.PlaySoundEffect(sound, Position_High);
        VoiceOver.Prepare(clip, Encouragement.Text);
        SoundManager.Instance.PlayAssetBundleSpeech(VoiceActivity, clip);
        Run(CatSequence(state));
    }

    public Routine CatSequence(string catAnimation)
    {
        foreach (var (id, index) in _cats.Select((id, i) => (id, i)))
        {
            CatCanvasDictionary[id].Alpha = 1;
            CatAnimatorDictionary[id].Play(catAnimation);
            // The head start of 0.3 seconds keeps the two cats from moving in step.
            if (index == 0)
                yield return Wait.Seconds(0.3f);
        }
        Display(true);
        yield return Wait.Seconds(0.5f);
        SoundManager.Instance.PlaySoundEffect(FanfareSound, this);
        // The cutout goes only after this screen has had half a second to show; without an
        // existing gameplay screen the step is skipped.
        Hud.Existing<GazeShiftingMainGameplay>()?.ConclusionCutout.Display(false);
        yield return Wait.Frame;
    }

    public void Hide()
    {
        Display(false);
        SoundManager.Instance.StopSoundEffect(this);
        SoundManager.Instance.StopSoundEffect(Encouragement);
        if (Position_High is { } high)
            SoundManager.Instance.StopSoundEffect(high);
        SoundManager.Instance.StopMusic();
        Run(WaitToFadeOutCats());
    }

    /// <summary>
    /// The second's wait keeps the cats in view while the screen goes away; then their alpha drops
    /// to 0 in one step. NullState also ends their mood, so they return to the awake face.
    /// </summary>
    public Routine WaitToFadeOutCats()
    {
        yield return Wait.Seconds(1);
        foreach (var id in _cats)
        {
            CatCanvasDictionary[id].Alpha = 0;
            CatAnimatorDictionary[id].Play(GazeShiftingCatAnimator.NullState);
        }
    }

    // Only the best shows happy cats, and only the least grumpy ones; all between doze contentedly.
    private (Mood Mood, string Sound, string State) MoodOf(SCORE_RANGE range) =>
        range switch
        {
            SCORE_RANGE.HIGHEST => (Mood.Happy, CatSound_Purr, GazeShiftingCatAnimator.Happy),
            SCORE_RANGE.LOWEST => (Mood.Grumpy, CatSound_GrumpyMeow, GazeShiftingCatAnimator.Grumpy),
            _ => (Mood.Sleeping, CatSound_HappyMeow, GazeShiftingCatAnimator.Sleepy),
        };

    private void ShowBall(GazeShiftingBall_ImageSelector played)
    {
        // The order counts: SetImage toggles the look, which draws a random colour of its own. The
        // played colour must therefore be set afterwards, and ShowColor then puts it on the image.
        // With no played image, the drawn colour stays.
        BattedObjectImageSelector.SetImage(played.ImageIndex);
        if (played.SelectedImage is { } image)
            BattedObjectImageSelector.SetTargetColor(image.TargetColor);
        BattedObjectImageSelector.ShowColor(true);
    }

    private void PlaceSlot(string id, SceneObject place)
    {
        // Each cat faces the other across the ball.
        var slot = Slot(id);
        // The cat is scaled to the mark's height: 355 / 260 is about 1.37. A mark right of the
        // middle gets a negative X scale, which mirrors the cat to face left.
        var scale = place.Size.Y / GazeShiftingCatArt.BodyHeight;
        slot.AnchoredPosition = place.AnchoredPosition;
        slot.LocalScale = new(place.AnchoredPosition.X > 0 ? -scale : scale, scale, 1);
    }

    private SceneObject Slot(string id) => Child("Slot_" + id);
}
