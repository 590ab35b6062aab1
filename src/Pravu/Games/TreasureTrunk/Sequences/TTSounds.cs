/*
 * Keeps the clip names as constants, so that callers such as the spyglass search, which plays
 * ItemDetected through the sound manager, need not repeat the strings.
 */
namespace Pravu.Games;

/// <summary>The game's sound effects, by the names of their scores.</summary>
public static class TTSounds
{
    public const string ItemDetected = "tt_item_detected";
    public const string ItemRise = "tt_item_rise";
    public const string ItemFly = "tt_item_fly";
    public const string TrunkBite = "tt_trunk_bite";
    public const string Conclusion = "tt_conclusion";
    public const string RedLock = "tt_lock_red";
    public const string YellowLock = "tt_lock_yellow";
    public const string GreenLock = "tt_lock_green";
    public const string BigLock = "tt_lock_big";
}
