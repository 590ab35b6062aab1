/*
 * Turns a test's activity key into the words of the report: a display name, and format strings
 * that take its scores. TestResultLines asks Of for the name and ScoreLines for the lines, finds a
 * record's parameter for each line by the end of its name, and puts the number where the line has
 * {0}. The two tables are separate and ignore case in their keys, so a test may have a name here
 * without lines of its own. Lookups have a fallback rather than an error for an unknown key. The
 * order of a test's lines matters, because the app's bands are matched to them by position.
 */
using System.Text.RegularExpressions;

namespace Pravu.Portal;

/// <summary>
/// The names that the care team's report gives the tests, in English and Spanish: the names that the app shows, so that
/// a report she shares reads as her results did. A test not listed is named by its key.
/// </summary>
public static partial class TestNames
{
    /// <summary>
    /// Looked up by the whole activity, before any prefix is taken off, so a key has to be written
    /// as the record has it: "exp_test_airq" with its prefix, "timed_up_and_go" without one. Case
    /// does not matter. The index form of the initializer lets a repeated key replace the earlier
    /// entry silently, where Add would throw. HasName answers from this table alone, so adding an
    /// entry changes its answer too. A new entry needs nothing in Lines if the test has a single
    /// score whose parameter name ends in "_outcome_score".
    /// </summary>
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
    /// The scores that the report gives of a test, by the end of their names, with the line that gives each: the rows
    /// that her results showed, with their units. A test not listed gives its one outcome score.
    /// </summary>
    private static readonly Dictionary<string, ScoreLine[]> Lines = new(StringComparer.OrdinalIgnoreCase)
    {
        ["exp_test_10mwt"] =
        [
            new("condition_comfortable_pace_score", "Usual pace: {0} m/s", "Paso de siempre: {0} m/s"),
            new(
                "condition_comfortable_pace_dual_task_score",
                "While you think: {0} m/s slower",
                "Mientras piensa: {0} m/s más lento"
            ),
            new("condition_fast_pace_score", "Fast pace: {0} m/s", "Paso rápido: {0} m/s"),
        ],
        ["dizziness_handicap_inventory"] =
        [
            new("dhi_outcome_score", "Score: {0}", "Puntaje: {0}"),
            new("dhi_bppv_score", "Dizziness when you move your head: {0}", "Mareo al mover la cabeza: {0}"),
        ],
        ["exp_test_promis"] =
        [
            new("outcome_score_tscore_physical", "Physical health: {0}", "Salud física: {0}"),
            new("outcome_score_tscore_mental", "Mental health: {0}", "Salud mental: {0}"),
            new("outcome_score_raw_general", "Overall health: {0}", "Salud en general: {0}"),
            new("outcome_score_raw_social", "Everyday roles: {0}", "Tareas de cada día: {0}"),
        ],
        ["exp_test_vr12"] =
        [
            new("score_pcs_mail", "Physical health summary: {0}", "Resumen de salud física: {0}"),
            new("score_mcs_mail", "Mental health summary: {0}", "Resumen de salud mental: {0}"),
        ],
        ["exp_test_koosjr"] =
        [
            new("score_interval_left", "Left knee: {0}", "Rodilla izquierda: {0}"),
            new("score_interval_right", "Right knee: {0}", "Rodilla derecha: {0}"),
        ],
        ["exp_exercise_test_standing_on_one_leg_lite"] =
        [
            new("olst_left_score", "Left leg: {0} s", "Pierna izquierda: {0} s"),
            new("olst_right_score", "Right leg: {0} s", "Pierna derecha: {0} s"),
        ],
        ["exp_test_dynamic_visual_acuity_test"] =
        [
            new("horizontal_score", "Side to side: {0}", "De lado a lado: {0}"),
            new("horizontal_left_score", "Left: {0}", "Izquierda: {0}"),
            new("horizontal_right_score", "Right: {0}", "Derecha: {0}"),
            new("vertical_score", "Up and down: {0}", "Arriba y abajo: {0}"),
            new("vertical_up_score", "Up: {0}", "Arriba: {0}"),
            new("vertical_down_score", "Down: {0}", "Abajo: {0}"),
        ],
        ["test_trail_making_test"] =
        [
            new("trail_a_score", "Trail A: {0} s", "Recorrido A: {0} s"),
            new("trail_b_score", "Trail B: {0} s", "Recorrido B: {0} s"),
        ],
        ["visual_analog_scale_disequilibrium"] = Sides("dvas", ("Sitting", "En la silla"), ("Walking", "Caminando")),
        ["visual_analog_scale_dizziness"] = Sides(
            "dzvas",
            ("Sitting still", "Sin moverse"),
            ("Turning your head", "Al girar la cabeza")
        ),
        ["visual_analog_scale_oscillopsia"] = Sides("ovas", ("Sitting", "En la silla"), ("Walking", "Caminando")),
        ["timed_up_and_go"] = [Outcome("{0} s")],
        ["exp_exercise_test_sit_to_stand_lite"] = [Outcome("{0} stands", "{0} veces")],
        ["exp_test_6mwt"] = [Outcome("{0} m")],
        ["exp_test_4_stage_balance_test"] = [Outcome("{0} s")],
        ["exp_test_mctsib"] = [Outcome("{0} s")],
        ["confidence_scale_balance"] = [Percent(2)],
        ["dizziness_interference"] = [Percent(0)],
    };

    /// <summary>A score of the record, by the end of its name, and the line that gives it.</summary>
    /// <param name="Decimals">The decimals that her results screen rounds the score to, where it rounds it.</param>
    public sealed record ScoreLine(string Suffix, string English, string Spanish, int? Decimals = null);

    /// <summary>
    /// A listed test gets the table's own array, not a copy, so a caller must only read it.
    /// Position and count are part of the contract: TestResultLines gives line i the band at index
    /// i, and drops the bands when their count differs from the number of lines. With the two lines
    /// of "exp_test_koosjr", band 0 goes to the left knee and band 1 to the right; a list of one
    /// band is ignored. Adding, removing or moving a line here therefore has to go with the bands
    /// that the app sends.
    /// </summary>
    public static ScoreLine[] ScoreLines(string activity) =>
        Lines.TryGetValue(activity, out var lines) ? lines : [Outcome("{0}")];

    /// <summary>
    /// The argument is only what follows the label, and it must hold {0}, or the number would
    /// vanish from the line without an error. Leaving out the Spanish suits text that reads the
    /// same in both languages: "{0} s" gives "Score: {0} s" and "Puntaje: {0} s", while "{0}
    /// stands" needs its own "{0} veces". The suffix also decides the meaning, since
    /// TestResultLines reads the record's score interpretation for a name that ends in
    /// "_outcome_score". Decimals stays null, which shows the digits as stored, unless Percent sets
    /// it on a copy.
    /// </summary>
    private static ScoreLine Outcome(string english, string? spanish = null) =>
        new("_outcome_score", "Score: " + english, "Puntaje: " + (spanish ?? english));

    /// <summary>A percent as her results screen writes it: a confidence "66.88%", an interference "65%".</summary>
    private static ScoreLine Percent(int decimals) => Outcome("{0}%", "{0} %") with { Decimals = decimals };

    /// <summary>The two ratings of a rating scale, each under the words of its button.</summary>
    private static ScoreLine[] Sides(string test, params (string English, string Spanish)[] sides) =>
        [
            .. sides.Select(
                (side, i) =>
                    new ScoreLine($"question_{test}{i + 1}_score", side.English + ": {0}", side.Spanish + ": {0}")
            ),
        ];

    /// <summary>Whether the report has a name of its own for it, rather than its key.</summary>
    public static bool HasName(string activity) => Names.ContainsKey(activity);

    /// <summary>
    /// The pair is filled in both languages even on a miss, so a caller can take either side
    /// without a null check. An unlisted "exp_test_step_count" comes back as "STEP COUNT" twice,
    /// because a key has no translation. Use HasName first where a real name must be told from such
    /// a fallback.
    /// </summary>
    public static (string English, string Spanish) Of(string activity) =>
        Names.TryGetValue(activity, out var names) ? names : (Key(activity), Key(activity));

    /// <summary>
    /// The steps depend on their order: the prefix pattern looks for lower-case letters and
    /// underscores, so it has to run before the underscores become spaces and the text becomes
    /// capitals. For example "exp_exercise_test_heel_raise" becomes "heel_raise", then "heel
    /// raise", then "HEEL RAISE". The invariant form keeps the result the same whatever the
    /// server's culture, such as a Turkish one with its dotted capital I.
    /// </summary>
    private static string Key(string activity) => Prefix().Replace(activity, "").Replace('_', ' ').ToUpperInvariant();

    /// <summary>
    /// Matches only at the start and only in lower case, and both middle parts are optional, so
    /// "exp_", "exp_test_", "exp_exercise_" and "exp_exercise_test_" are removed whole. Without
    /// "exp_" nothing is removed: "test_reach" keeps its first word and reads "TEST REACH". The
    /// regex source generator writes the method's body at build time, which is why the method and
    /// the class are partial.
    /// </summary>
    [GeneratedRegex("^exp_(exercise_)?(test_)?")]
    private static partial Regex Prefix();
}
