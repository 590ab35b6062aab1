namespace Pravu.Engine;

/// <summary>The system's mouse pointer over the app's window.</summary>
public interface IMousePointer
{
    /// <summary>Hidden, it still moves and clicks; it only stops drawing the eye to where it rests.</summary>
    bool Visible { get; set; }
}
