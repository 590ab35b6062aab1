/*
 * Opens a lesson conversation in English or Spanish, waits until the expected words are on screen,
 * and takes a screenshot named after the picture and the language. Each conversation has one row
 * per language, and both rows share a picture name, so only the language suffix keeps their
 * screenshots apart.
 */
namespace Pravu.Tests;

/// <summary>The lesson lines that a nurse would have stopped, as the lesson plays them now.</summary>
[KeepsItsLanguage]
public class CareWordsJourneys
{
    [Theory]
    [InlineData(false, "conversation_asthma_symptoms", "one of the main signs of asthma", "asthma_tight_chest")]
    [InlineData(true, "conversation_asthma_symptoms", "una de las señales principales del asma", "asthma_tight_chest")]
    [InlineData(false, "conversation_surgery_side_effects_part_1", "compression stockings", "knee_stockings")]
    [InlineData(true, "conversation_surgery_side_effects_part_1", "medias de compresión", "knee_stockings")]
    public void The_mended_line_plays_in_her_language(bool spanish, string conversation, string words, string picture)
    {
        using var patient = WholeLessons.SignIn(spanish).CloseHelp().OpenLessons(conversation);
        patient.Reaches(conversation).Sees(words, within: 300).Screenshot($"{picture}_{(spanish ? "es" : "en")}");
    }
}
