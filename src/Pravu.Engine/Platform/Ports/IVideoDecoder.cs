namespace Pravu.Engine;

public interface IVideoDecoder
{
    /// <summary>Starts to prepare the video at a web or file address.</summary>
    IVideo Open(Uri address);
}
