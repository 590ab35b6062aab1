namespace Pravu.Workbench;

public enum Fault
{
    /// <summary>The connection is refused.</summary>
    Refuse,

    /// <summary>No answer comes until the network is healed. Frames go on meanwhile.</summary>
    Hang,

    /// <summary>
    /// The server answers at once, but its answer reaches the app only when the network is healed, after the answers
    /// to requests sent later. Frames go on meanwhile.
    /// </summary>
    LateAnswer,

    /// <summary>The request fails as it does when its time is up, without taking that time.</summary>
    TimeOut,

    /// <summary>Status 500.</summary>
    ServerError,

    /// <summary>Status 200 with a proxy's web page.</summary>
    Nonsense,

    /// <summary>Status 200 with no text.</summary>
    Empty,

    /// <summary>The portal does what was asked, and the answer is lost.</summary>
    DropAnswer,
}
