namespace Pravu.Games;

/// <summary>A setup row whose closed box can be given a width.</summary>
public interface ITreasureTrunkSetupBox
{
    /// <summary>The width its box takes by itself: its widest option, and its units.</summary>
    float NaturalBoxWidth { get; }

    /// <summary>The width that its box is drawn at.</summary>
    float BoxWidth { get; set; }
}
