/*
 * Holds the three volumes in memory and copies them to and from the server's key store. Account
 * loads them during sign-in, and SettingsMenu saves them when it closes. _isLoaded links the two:
 * until a load has succeeded, a save goes out only if some volume differs from the defaults.
 */
using System.Globalization;
using static Pravu.Core.StateVariables;

namespace Pravu.Accounts;

/// <summary>The patient's volumes, each from 0 to 1. They follow the patient from device to device.</summary>
public sealed class KYVPlayerSettings : IVolumes
{
    private const string MusicKey = PLAYER_SETTINGS_PREFIX + "_" + PLAYER_SETTINGS_MUSIC;
    private const string SoundKey = PLAYER_SETTINGS_PREFIX + "_" + PLAYER_SETTINGS_SOUND;
    private const string VoiceKey = PLAYER_SETTINGS_PREFIX + "_" + PLAYER_SETTINGS_VOICE;

    private bool _isLoaded;

    public static KYVPlayerSettings Instance { get; } = new();

    public float MusicVolume { get; set; } = 0.25f;
    public float SoundVolume { get; set; } = 0.5f;
    public float VoiceVolume { get; set; } = 0.75f;

    /// <summary>
    /// Reads the initial values off a fresh object, so 0.25, 0.5 and 0.75 are written in one place
    /// only.
    /// </summary>
    private static (float Music, float Sound, float Voice) Defaults => new KYVPlayerSettings().Volumes;

    private (float Music, float Sound, float Voice) Volumes
    {
        get => (MusicVolume, SoundVolume, VoiceVolume);
        set => (MusicVolume, SoundVolume, VoiceVolume) = value;
    }

    /// <summary>
    /// The "%" after the prefix is there to ask for the three keys together.
    /// </summary>
    public RoutineHandle LoadPlayerSettings() =>
        Account.Instance.Requestinator.GetUserKeyStore(PLAYER_SETTINGS_PREFIX + "%", OnLoaded);

    public void SavePlayerSettings()
    {
        // After a failed load the defaults are in use, and must not replace what the patient had chosen.
        if (!Account.Instance.HasServerSession || (!_isLoaded && Volumes == Defaults))
            return;

        Account.Instance.Requestinator.SetUserKeyStore([
            Pair(MusicKey, MusicVolume),
            Pair(SoundKey, SoundVolume),
            Pair(VoiceKey, VoiceVolume),
        ]);
    }

    private void OnLoaded(bool success, string replyText)
    {
        if (!success)
            return;

        var stored = WebRequestinator.ParseKeyStore(replyText);
        // "1.4" becomes 1, and "NaN" parses but is not finite, so the fallback stays. A key that
        // is absent also keeps the fallback, without a warning.
        float Stored(string key, float fallback)
        {
            if (
                float.TryParse(
                    stored.GetValueOrDefault(key),
                    NumberStyles.Float,
                    CultureInfo.InvariantCulture,
                    out var volume
                ) && float.IsFinite(volume)
            )
                return Math.Clamp(volume, 0, 1);
            if (stored.ContainsKey(key))
                Log.Warning($"The volume {key} could not be read, and stays as it was.");
            return fallback;
        }

        Volumes = (Stored(MusicKey, MusicVolume), Stored(SoundKey, SoundVolume), Stored(VoiceKey, VoiceVolume));
        _isLoaded = true;
    }

    /// <summary>
    /// The invariant culture writes 0.5 with a point on a device that uses decimal commas, which is
    /// how OnLoaded reads it back.
    /// </summary>
    private static KeyValuePair<string, string> Pair(string key, float volume) =>
        new(key, volume.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Clears the flag along with the volumes, so that the next patient neither hears nor saves
    /// this one's choice.
    /// </summary>
    [OnSignOut]
    private static void Forget() => (Instance.Volumes, Instance._isLoaded) = (Defaults, false);
}
