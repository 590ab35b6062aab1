/*
 * Sends the record of a single game through the simulated network and checks what arrives at the
 * patient's portal, where the value names have gained h_ and the record's prefix.
 */
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VestibularReportTests
{
    private sealed class Prototype : IVestibularRecord
    {
        public string RoutineName => "vorx1_prototype";
        public string ActivityName => "vorx1_prototype";
        public string Prefix => "vorx1_prototype";

        public DataParamGroup Report() => new DataParamGroup().AddString("outcome", "COMPLETE").AddInt("points", 42);
    }

    [Fact]
    public void A_game_played_by_itself_reaches_the_portal_as_one_record()
    {
        using var patient = Patient.SignIn("vera");
        KyvData.Instance.ReportVestibularData(new Prototype(), Clock.Now);
        // The report travels over the network, so the portal is read after the replies have come
        // and some time has passed.
        patient.Network.WaitForReplies();
        patient.Wait(2);

        var record = Assert.Single(patient.Portal.Records("vorx1_prototype"));
        Assert.Equal(
            ("vorx1_prototype", "COMPLETE", "42"),
            (record.RoutineName, record["h_vorx1_prototype_outcome"], record["h_vorx1_prototype_points"])
        );
    }
}
