namespace Pravu.Portal;

/// <summary>A clinic's own name for the app, and what its logo is drawn from.</summary>
/// <param name="Emblem">SVG path data in a square of 100 units.</param>
/// <param name="Contact">How a patient reaches the clinic, as it would be read out: a phone number, say.</param>
public sealed record Branding(string Id, string Name, string Color, string Emblem, string Contact = "");
