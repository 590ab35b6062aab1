namespace Pravu.Desktop;

/// <summary>Decodes videos, without their sound, through the ffmpeg program.</summary>
public sealed class FfmpegDecoder(string program) : IVideoDecoder
{
    /// <summary>Null where ffmpeg is not installed.</summary>
    public static FfmpegDecoder? Find() => InstalledProgram.Find("ffmpeg") is { } program ? new(program) : null;

    public IVideo Open(Uri address) => new FfmpegVideo(program, address);
}
