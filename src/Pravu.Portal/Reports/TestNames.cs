using System.Text.RegularExpressions;

namespace Pravu.Portal;

/// <summary>
/// The names that the care team's report gives the tests, in English and Spanish: the names that the app shows, so that
/// a report she shares reads as her results did. A test not listed is named by its key.
/// </summary>
internal static partial class TestNames
{
    private static readonly Dictionary<string, (string English, string Spanish)> Names = new(
        StringComparer.OrdinalIgnoreCase
    )
    {
        ["confidence_scale_balance"] = ("Confidence in your balance", "Confianza en su equilibrio"),
        ["exp_test_asthma_control_test"] = ("Asthma control", "Control del asma"),
        ["exp_test_asthma_exacerbation_survey"] = ("Asthma flare-ups", "Crisis de asma"),
        ["exp_test_airq"] = ("Asthma check", "Revisión del asma"),
        ["exp_test_airqf"] = ("Asthma follow-up check", "Seguimiento del asma"),
        ["exp_test_asthma_symptoms_survey"] = ("Asthma symptoms", "Síntomas de asma"),
        ["exp_test_capture"] = ("Breathing check", "Revisión respiratoria"),
        ["exp_test_copdat"] = ("Breathing and daily life", "Respiración y vida diaria"),
        ["exp_test_cp_screen"] = ("Symptom profile", "Perfil de síntomas"),
        ["dizziness_handicap_inventory"] = ("Dizziness and daily life", "Mareo y vida diaria"),
        ["rating_scale_disability"] = ("Dizziness and what you can do", "Mareo y actividades"),
        ["depression_screen"] = ("Your mood", "Su estado de ánimo"),
        ["dizziness_interference"] = ("How much dizziness limits you", "Límites por el mareo"),
        ["exp_test_eq5d5l"] = ("Your health today", "Su salud hoy"),
        ["fall_risk_questionnaire"] = ("Risk of falling", "Riesgo de caídas"),
        ["exp_test_hms"] = ("Mobility survey", "Movilidad"),
        ["exp_test_koosjr"] = ("Knee questionnaire", "Rodillas"),
        ["exp_test_mmrc"] = ("Breathlessness scale", "Falta de aire"),
        ["exp_test_promis"] = ("Global health survey", "Salud general"),
        ["exp_test_qsp"] = ("Symptom check", "Control de síntomas"),
        ["exp_test_saq"] = ("Symptoms and activity", "Síntomas y actividad"),
        ["exp_test_sils"] = ("Reading help question", "Ayuda para leer"),
        ["exp_test_sus"] = ("Ease of use survey", "Facilidad de uso"),
        ["exp_test_tmens"] = ("Starting survey", "Encuesta de inicio"),
        ["exp_test_tmexs"] = ("Closing survey", "Encuesta de cierre"),
        ["visual_analog_scale_disequilibrium"] = ("Steadiness rating", "Su estabilidad"),
        ["visual_analog_scale_dizziness"] = ("Dizziness rating", "Nivel de mareo"),
        ["visual_analog_scale_oscillopsia"] = ("Jumpy vision rating", "Visión inestable"),
        ["exp_test_vr12"] = ("Health survey", "Encuesta de salud"),
        ["exp_test_visual_vertigo_analog_scale"] = ("Visual dizziness", "Mareo visual"),
        ["exp_test_mffabq"] = ("Fear of falling", "Miedo a caerse"),
        ["exp_test_dynamic_visual_acuity_test"] = ("Seeing while moving your head", "Ver al mover la cabeza"),
        ["test_trail_making_test"] = ("Connect the dots", "Unir los puntos"),
        ["exp_test_6mwt"] = ("Six-minute walk", "Caminata de seis minutos"),
        ["exp_test_10mwt"] = ("Ten-meter walk", "Caminata de diez metros"),
        ["exp_test_4_stage_balance_test"] = ("Four-stage balance test", "Prueba de equilibrio en cuatro etapas"),
        ["exp_exercise_test_sit_to_stand_lite"] = ("30-second chair stand", "Levantarse de la silla en 30 segundos"),
        ["exp_exercise_test_standing_on_one_leg_lite"] = ("Standing on one leg", "De pie en una pierna"),
        ["timed_up_and_go"] = ("Timed up and go", "Levantarse y caminar"),
        ["exp_test_fga"] = ("Walking and balance test", "Prueba de caminar y equilibrio"),
        ["exp_test_mctsib"] = ("Balance with eyes open and closed", "Equilibrio con ojos abiertos y cerrados"),
        ["exp_test_mmst"] = ("Moving and dizziness test", "Prueba de movimiento y mareo"),
    };

    /// <summary>
    /// The ways of walking that the ten-metre walk scores each on its own, by the end of their names, with the line that
    /// gives each score. The walk with a task is scored by how much slower it was.
    /// </summary>
    public static readonly Dictionary<string, (string English, string Spanish)> Conditions = new()
    {
        ["comfortable_pace"] = ("Usual pace: {0} m/s", "Paso de siempre: {0} m/s"),
        ["comfortable_pace_dual_task"] = ("While you think: {0} m/s slower", "Mientras piensa: {0} m/s más lento"),
        ["fast_pace"] = ("Fast pace: {0} m/s", "Paso rápido: {0} m/s"),
    };

    public static (string English, string Spanish) Of(string activity) =>
        Names.TryGetValue(activity, out var names) ? names : (Key(activity), Key(activity));

    private static string Key(string activity) => Prefix().Replace(activity, "").Replace('_', ' ').ToUpperInvariant();

    [GeneratedRegex("^exp_(exercise_)?(test_)?")]
    private static partial Regex Prefix();
}
