/*
 * Checks the synthesiser's samples against those of espeak-ng, run here as a process of its own
 * with the same text. The two must agree in sample rate and in every sample, so a line cut short
 * or padded with silence fails.
 */
using System.Diagnostics;
using Pravu.Desktop;

namespace Pravu.Tests;

public class EspeakSynthesiserTests
{
    [Theory]
    [InlineData("Uno.", "es")]
    [InlineData("Stand up from the chair with your arms crossed, and sit down again.", "en")]
    // Far longer spoken than its letters suggest, so the line outgrows the room first made for it.
    [InlineData("1234567 8901234 5678901 2345678 9012345", "en")]
    public void A_line_holds_every_sample_that_the_voice_made_and_no_more(string text, string language)
    {
        var synthesiser = EspeakSynthesiser.Find();
        Assert.NotNull(synthesiser);

        var spoken = synthesiser.Say(text, language);

        var direct = Waveform.FromWav(Espeak(text, language == "es" ? "es-419+f3" : "en-us+f3"));
        Assert.Equal(direct.SampleRate, spoken.SampleRate);
        Assert.Equal(direct.Samples, spoken.Samples);
    }

    private static byte[] Espeak(string text, string voice)
    {
        using var process = Process.Start(
            new ProcessStartInfo("espeak-ng", ["--stdout", "-b", "1", "-v", voice, "-s", "150", text])
            {
                RedirectStandardOutput = true,
            }
        )!;
        using var wav = new MemoryStream();
        // Read to the end before waiting for the exit: a full pipe would stop espeak-ng from ever
        // finishing.
        process.StandardOutput.BaseStream.CopyTo(wav);
        process.WaitForExit();
        return wav.ToArray();
    }
}
