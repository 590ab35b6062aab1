namespace Pravu.Accounts;

/// <summary>The patient's volumes, each from 0 to 1.</summary>
public sealed partial class KYVPlayerSettings
{
    public static KYVPlayerSettings Instance { get; } = new();

    public float MusicVolume { get; set; } = 0.25f;
    public float SoundVolume { get; set; } = 0.5f;
    public float VoiceVolume { get; set; } = 0.75f;
}
