/*
 * Shows a picture and a caption for each of five balance conditions, then waits for the Next
 * button. `BringIn` passes each setting through `Show`, which derives a picture key with `KeyOf`
 * or `FeetKey` and fills the tile that `Build` laid out. The key also decides whether anything was
 * prescribed: an empty one leaves the caption alone.
 */
using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>The five conditions of a standing-balance exercise, each with a picture.</summary>
public sealed class StandingBalanceExerciseUI : AdaptiveUIPanel
{
    /// <summary>
    /// Each name serves as the tile's object name, the end of its caption key and a part of its
    /// picture's name, so `BringIn` must use the same spellings.
    /// </summary>
    private static readonly string[] s_conditions = ["feet_position", "arms", "head_movement", "eyes", "surface"];

    public void BringIn(Action onDismiss, CustomExercise plan)
    {
        Show("feet_position", plan.GetFeetPositionParamInfo(), plan.Prescription.FeetPosition, FeetKey);
        Show(
            "arms",
            plan.GetArmPositionParamInfo(),
            plan.Prescription.ArmPosition,
            KeyOf,
            words => words.Replace("Arms ", "")
        );
        Show("head_movement", plan.GetHeadMovementParamInfo(), plan.Prescription.HeadMovement, KeyOf);
        Show("eyes", plan.GetEyesParamInfo(), plan.Prescription.Eyes, KeyOf);
        // " surface" is cut before `KeyOf` runs, because afterwards the space would be an
        // underscore and no longer match. "Firm surface" gives the key "firm" and the picture
        // "standing_balance_surface_firm".
        Show(
            "surface",
            plan.GetSurfaceParamInfo(),
            plan.Prescription.Surface,
            setting => KeyOf(setting.Replace(" surface", "")),
            words => words.Replace(" surface", "")
        );
        // The delegates run in this order: the panel is dismissed before the caller's action.
        SetButtonDelegate("NextButton", Dismiss + onDismiss);
        Display(true);
    }

    /// <summary>
    /// "Eyes Open " becomes "eyes_open". A blank setting becomes "", which `Show` reads as nothing
    /// chosen.
    /// </summary>
    private static string KeyOf(string setting) => setting.Trim().Replace(' ', '_').ToLowerInvariant();

    // Where one foot is ahead, the picture says which is which.
    private static string FeetKey(string position)
    {
        // `KeyOf` has already put in the underscores and lower case, so the patterns are written
        // that way.
        var key = KeyOf(position)
            .Replace("(", "")
            .Replace(")", "")
            .Replace("left_foot", "left_")
            .Replace("right_foot", "right_");
        // An empty key must stay empty: with "_labeled" added, `Show` would take it for a real
        // setting.
        return key == "" || key.Contains("feet_apart") || key.Contains("feet_together") ? key : key + "_labeled";
    }

    /// <summary>
    /// The condition in the prescription's own words. Only a condition of the list has a picture: one that the
    /// list lacks is named, and no other condition's picture is shown beside it.
    /// </summary>
    private void Show(
        string condition,
        FlexibleParamInfoSingleColumnString row,
        string setting,
        Func<string, string> pictureKey,
        Func<string, string>? shortened = null
    )
    {
        var (tile, key) = (Child(condition), pictureKey(setting));
        var words = CustomExercise.Shown(row, setting);
        tile.Child<RichText>("Label").Text =
            $"<b>{Texts.Get("standing_balance_caption_" + condition)}</b> \n{(key != "" ? shortened?.Invoke(words) ?? words : "")}";
        // The lookup takes the setting as prescribed, not the picture key or the shortened words,
        // since the table is keyed by the English text.
        var listed = row.MultilingualValues.EnglishToVisibleText.ContainsKey(setting);
        var picture = tile.Child<Image>("Picture");
        // Setting null also clears a picture left by an earlier prescription, and the image is
        // then disabled along with it.
        picture.Sprite = key != "" && listed ? Sprite.Load($"standing_balance_{condition}_{key}") : null;
        picture.Enabled = picture.Sprite is not null;
    }

    [Template(nameof(StandingBalanceExerciseUI))]
    private static Node Build() =>
        new Node(
            "",
            Kit.SheetCard(
                    "Card",
                    Kit.IconHeading("Title", "Human").Reads("standing_balance_title"),
                    Kit.Row("ParametersGrid", s_conditions.Select(Tile)).Spaced(16),
                    Kit.ButtonRow(Kit.MainButton("NextButton", "ArrowRight").Reads("standing_balance_next"))
                )
                .Size(Theme.PageWidth, 0)
        )
            .Fill()
            .Pops("Card")
            .With<StandingBalanceExerciseUI>();

    private static Node Tile(string condition) =>
        Kit.Panel(
                condition,
                Theme.Ground,
                Kit.Picture("Picture").Size(200, 200).Pin(Anchor.Top, 0, 18),
                Kit.Body("Label").Aligned(TextAlignment.Top).Shrinks().DockBottom(170, 10)
            )
            .Fixed(236, 420);
}
