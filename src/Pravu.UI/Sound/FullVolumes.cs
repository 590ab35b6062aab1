namespace Pravu.UI;

/// <summary>Every sound as loud as it was made, until the app gives the patient's own volumes.</summary>
public sealed class FullVolumes : IVolumes
{
    public float MusicVolume => 1;
    public float SoundVolume => 1;
    public float VoiceVolume => 1;
}
