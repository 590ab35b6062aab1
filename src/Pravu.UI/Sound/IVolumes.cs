namespace Pravu.UI;

/// <summary>The patient's volumes, each from 0 to 1.</summary>
public interface IVolumes
{
    float MusicVolume { get; }
    float SoundVolume { get; }
    float VoiceVolume { get; }
}
