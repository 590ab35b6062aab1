/*
 * Holds the clip names of the game's sound effects as constants and passes a chosen one to the
 * sound manager, together with the component that makes the sound. Each value comes from nameof on
 * the constant itself, so identifier and clip name cannot differ. Callers pass a constant to
 * PlayEffect, which takes any string and does not check it against this list.
 */
namespace Pravu.Games;

/// <summary>The game's sound effects, each named after its clip.</summary>
public sealed partial class ItemSearch
{
    /// <summary>
    /// The value is the bare identifier, "is_game_item_drag", without the class name. Renaming a
    /// constant therefore also changes the clip that is asked for, and the compiler does not
    /// notice.
    /// </summary>
    public const string is_game_item_drag = nameof(is_game_item_drag);
    public const string is_game_item_drag_take = nameof(is_game_item_drag_take);
    /// <summary>
    /// The value is spelled exactly as the identifier, "itam" included, so a search for "item"
    /// misses it.
    /// </summary>
    public const string is_game_itam_drag_leave = nameof(is_game_itam_drag_leave);
    public const string is_game_pickup_dialog_take = nameof(is_game_pickup_dialog_take);
    public const string is_game_pickup_dialog_leave = nameof(is_game_pickup_dialog_leave);
    public const string is_game_room_transition = nameof(is_game_room_transition);
    public const string is_game_leave_house_dialog_open = nameof(is_game_leave_house_dialog_open);
    public const string is_game_leave_house_dialog_cancel = nameof(is_game_leave_house_dialog_cancel);
    public const string is_game_leave_house_dialog_confirm = nameof(is_game_leave_house_dialog_confirm);
    public const string is_game_tutorial_page = nameof(is_game_tutorial_page);
    public const string is_game_inventory_remove = nameof(is_game_inventory_remove);
    public const string is_game_results_summary_total_points_appears = nameof(
        is_game_results_summary_total_points_appears
    );
    public const string is_game_results_summary_percentage_appears = nameof(is_game_results_summary_percentage_appears);
    public const string is_game_results_summary_row_appears = nameof(is_game_results_summary_row_appears);
    public const string is_game_results_important_item_appears = nameof(is_game_results_important_item_appears);
    public const string is_game_results_nice_item_appears = nameof(is_game_results_nice_item_appears);
    public const string is_game_results_neutral_item_appears = nameof(is_game_results_neutral_item_appears);
    public const string is_game_results_bad_item_appears = nameof(is_game_results_bad_item_appears);
    public const string is_game_results_forgotten_item_appears = nameof(is_game_results_forgotten_item_appears);

    /// <summary>Plays one of the game's effects from the object that makes it.</summary>
    public static void PlayEffect(string clip, Component source) =>
        SoundManager.Instance.PlaySoundEffectFromAssetBundle(clip, source);
}
