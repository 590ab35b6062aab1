using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>The five conditions of a standing-balance exercise, each with a picture.</summary>
public sealed class StandingBalanceExerciseUI : AdaptiveUIPanel
{
    private static readonly string[] s_conditions = ["feet_position", "arms", "head_movement", "eyes", "surface"];

    public void BringIn(Action onDismiss, CustomExercise plan)
    {
        Show("feet_position", plan.GetFeetPositionParamInfo().ValueAsVisibleText, FeetKey(plan.FeetPosition));
        Show("arms", plan.GetArmPositionParamInfo().ValueAsVisibleText.Replace("Arms ", ""), KeyOf(plan.ArmPosition));
        Show("head_movement", plan.GetHeadMovementParamInfo().ValueAsVisibleText, KeyOf(plan.HeadMovement));
        Show("eyes", plan.GetEyesParamInfo().ValueAsVisibleText, KeyOf(plan.Eyes));
        Show(
            "surface",
            plan.GetSurfaceParamInfo().ValueAsVisibleText.Replace(" surface", ""),
            KeyOf(plan.Surface.Replace(" surface", ""))
        );
        SetButtonDelegate("NextButton", Dismiss + onDismiss);
        Display(true);
    }

    private static string KeyOf(string setting) => setting.Trim().Replace(' ', '_').ToLowerInvariant();

    // Where one foot is ahead, the picture says which is which.
    private static string FeetKey(string position)
    {
        var key = KeyOf(position)
            .Replace("(", "")
            .Replace(")", "")
            .Replace("left_foot", "left_")
            .Replace("right_foot", "right_");
        return key == "" || key.Contains("feet_apart") || key.Contains("feet_together") ? key : key + "_labeled";
    }

    private void Show(string condition, string setting, string key)
    {
        var (tile, isSet) = (Child(condition), key != "");
        tile.Child<RichText>("Label").Text =
            $"<b>{Texts.Get("standing_balance_caption_" + condition)}</b> \n{(isSet ? setting : "")}";
        var picture = tile.Child<Image>("Picture");
        (picture.Sprite, picture.Enabled) = (isSet ? Sprite.Load($"standing_balance_{condition}_{key}") : null, isSet);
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
