namespace Pravu.Accounts;

// The posture sensors' hubs, which are not the care team's server and are told nothing about the patient.
public sealed partial class WebRequestinator
{
    public RoutineHandle SendFlexSensorRequest(string urlSuffix, ReplyHandler onReply, string hubAddress) =>
        Run(AskHub(hubAddress + urlSuffix, onReply));

    /// <param name="hubAddress">The hub's address with its last number filled in.</param>
    public RoutineHandle SendTTSensorRequest(string path, ReplyHandler onReply, string hubAddress) =>
        Run(AskHub(hubAddress + path, onReply));

    private static Routine AskHub(string address, ReplyHandler onReply)
    {
        var request = Http.Get(address);
        yield return request.Finished;

        var reply = request.Reply;
        onReply(
            reply.Succeeded && !Replies.IsRefusal(reply.Text),
            reply.Connected ? reply.Text : Replies.ConnectionError
        );
    }
}
