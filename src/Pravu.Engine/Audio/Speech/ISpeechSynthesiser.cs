namespace Pravu.Engine;

/// <summary>The system's text-to-speech voice.</summary>
public interface ISpeechSynthesiser
{
    /// <summary>Says plain text in a language ("en", "es"). Called on worker threads; may throw.</summary>
    Waveform Say(string text, string language);
}
