using System.Diagnostics;
using System.Text;

namespace Pravu.Desktop;

/// <summary>Speaks through the espeak-ng program.</summary>
public sealed class EspeakSynthesiser(string program) : ISpeechSynthesiser
{
    private const string WordsPerMinute = "150";
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(10);

    // The voice at this pace gives some 3,500 bytes of sound a letter and a pause of about 25,000 around a line;
    // numbers read out take longer than their digits.
    private const int BytesPerCharacter = 4_000;
    private const int BytesAround = 40_000;

    /// <summary>The synthesiser on the search path, or null where it is not installed.</summary>
    public static EspeakSynthesiser? Find() => InstalledProgram.Find("espeak-ng") is { } program ? new(program) : null;

    public Waveform Say(string text, string language)
    {
        using var process = Start(language == "es" ? "es-419+f3" : "en-us+f3");
        // Made big enough for the whole line: a stream that grows copies the sound at every step, and a spoken line is
        // hundreds of kilobytes, made many times in an activity.
        using var wav = new MemoryStream(BytesAround + text.Length * BytesPerCharacter);
        var reading = process.StandardOutput.BaseStream.CopyToAsync(wav);

        // The text goes in as data, so nothing in it can be taken for an option.
        process.StandardInput.Write(text);
        process.StandardInput.Close();
        if (!reading.Wait(s_patience))
        {
            process.Kill();
            throw new TimeoutException("espeak-ng did not answer");
        }
        return Waveform.FromWav(wav.GetBuffer().AsSpan(0, (int)wav.Length));
    }

    private Process Start(string voice) =>
        Process.Start(
            new ProcessStartInfo(program, ["--stdin", "--stdout", "-b", "1", "-v", voice, "-s", WordsPerMinute])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                StandardInputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
                CreateNoWindow = true,
            }
        )!;
}
