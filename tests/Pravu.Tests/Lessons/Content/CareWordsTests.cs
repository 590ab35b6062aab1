using System.Xml.Linq;

namespace Pravu.Tests;

/// <summary>Words that a nurse reading over her shoulder would stop, each with the words that say it rightly.</summary>
public class CareWordsTests
{
    [Theory]
    // Stockings against clots are compression stockings, worn as the care team prescribes.
    [InlineData("Lessons/KneeArthroplasty/KneeArthroplasty.xml", "tight stockings", "compression stockings")]
    [InlineData("Lessons/KneeArthroplasty/KneeArthroplasty.es.xml", "medias apretadas", "medias de compresión")]
    // A tight chest is one of the main signs of asthma, and chest pain still has its call for help.
    [InlineData(
        "Lessons/Asthma/AsthmaBasics.xml",
        "isn’t a usual sign of asthma",
        "is one of the main signs of asthma. If you have chest pain, call your care team, or 911"
    )]
    [InlineData(
        "Lessons/Asthma/AsthmaBasics.es.xml",
        "no es una señal común del asma",
        "es una de las señales principales del asma. Si tiene dolor de pecho, llame a su equipo de atención, o al 911"
    )]
    // "Peor que siempre" reads as worse than always.
    [InlineData("Diary/ActionPlanSurvey.es.xml", "que siempre", ">Peor que de costumbre<")]
    public void A_line_says_what_the_care_team_would_say(string file, string stopped, string meant)
    {
        var text = File.ReadAllText(Path.Combine(Resources.Root, "Text", file));

        Assert.DoesNotContain(stopped, text, StringComparison.OrdinalIgnoreCase);
        Assert.Contains(meant, text, StringComparison.Ordinal);
    }

    /// <summary>A weight asked in pounds names them in full beside its field, so that no one types kilograms.</summary>
    [Theory]
    [InlineData("Tests/exp_test_6mwt.es.xml", "flexible_param_info_hp_general_weight_label_units")]
    [InlineData("PravuText/PrescriptionRows.es.xml", "flexible_param_info_edit_weights_label_units")]
    [InlineData("Menus/TextEntry.es.xml", "vertical_questionnaire_text_entry_box_label_lbs")]
    public void A_weight_in_pounds_says_libras_beside_its_field_in_Spanish(string file, string name) =>
        Assert.Equal(
            "libras (lb)",
            XDocument
                .Load(Path.Combine(Resources.Root, "Text", file))
                .Descendants("VisibleText")
                .Single(text => text.Attribute("name")?.Value == name)
                .Value
        );
}
