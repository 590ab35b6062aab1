using Pravu.Records;

namespace Pravu.Explanation;

/// <summary>Something in a scene that a phase can track and that can appear in a session record.</summary>
public class ContextObject : Component, IRecordedObject
{
    /// <summary>Whether a phase accepts it when it is registered.</summary>
    public bool IsTracked { get; set; } = true;

    /// <summary>Its id in session records.</summary>
    public int PhaseID { get; set; }

    /// <summary>How many events have been recorded for it.</summary>
    public int Interactions { get; set; }

    /// <summary>Whether its phase goes on until it has been collected.</summary>
    public virtual bool IsCollectable => false;
}
