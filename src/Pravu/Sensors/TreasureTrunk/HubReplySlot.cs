namespace Pravu.Sensors;

/// <summary>Where a routine waits for the hub's reply to one request.</summary>
internal sealed class HubReplySlot
{
    public bool HasArrived { get; private set; }
    public bool Success { get; private set; }
    public string Text { get; private set; } = "";

    public void Take(bool success, string text) => (HasArrived, Success, Text) = (true, success, text);
}
