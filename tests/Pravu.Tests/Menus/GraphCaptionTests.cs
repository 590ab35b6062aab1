using Pravu.ClinicalTests;
using Pravu.Workbench;

namespace Pravu.Tests;

public class GraphCaptionTests
{
    /// <summary>The records page's graph, with the Spanish names of the two legs beside a one-word caption.</summary>
    [Fact]
    public void The_axis_caption_keeps_its_word_whole_beside_two_long_side_names()
    {
        using var patient = Patient.OnEmptyScreen();
        var graph = patient.Show(SimpleGraphDisplay.Build("Graph", 644, 670));
        graph.Find("AxisYLabel")!.Get<RichText>()!.Text = "Segundos";
        graph.Find("FirstSide")!.Find<RichText>()!.Text = "Pierna izquierda";
        graph.Find("SecondSide")!.Find<RichText>()!.Text = "Pierna derecha";
        graph.Get<SimpleGraphDisplay>()!.Display(true);
        patient.Wait(1).Settle().Screenshot("graph_caption_two_sides");
    }
}
