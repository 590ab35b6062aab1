/*
 * Builds a form on an empty screen for tests and keeps what they need to check it: the patient who
 * acts on it, the rows and a count of value updates. The constructor loads the texts and sets the
 * language, Show spawns a row for each info on a scrolling card, and Open and Confirm then work a
 * row's spinner. Each row reports changes to one shared callback, which counts them and has all
 * the rows refresh their inferred values. Show has to come before Open, which finds a row by its
 * info's ID.
 */
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A form on an empty screen, wired as screens wire theirs, with texts of its own in both languages.</summary>
internal sealed class TrialForm
{
    public static readonly ParamWidgetConfig Editable = new(true, true);

    /// <summary>
    /// Keys start with the ID given to an info: "pulse" finds "pulse_label_main" once Table has
    /// added its prefix. Lists split by commas must keep the same order in both languages, since an
    /// option is chosen by its index, and option IDs such as "hip" are not translated.
    /// </summary>
    private static readonly (string Key, string English, string Spanish)[] s_texts =
    [
        ("born_label_main", "Date of birth", "Fecha de nacimiento"),
        ("age_label_main", "Age", "Edad"),
        ("age_label_units", "years", "años"),
        ("weight_label_main", "Weight", "Peso"),
        ("weight_label_units", "lb", "libras"),
        ("weight_label_custom_units_Kg", "kg", "kg"),
        ("height_label_main", "Height", "Estatura"),
        ("bmi_label_main", "Body-mass index", "Índice de masa corporal"),
        ("pressure_label_main", "Blood pressure", "Presión arterial"),
        ("pressure_label_units", "mmHg", "mmHg"),
        ("pulse_label_main", "Heart rate", "Frecuencia cardíaca"),
        ("pulse_label_units", "bpm", "lpm"),
        ("pulse_label_aux", "Read from your monitor", "Leído de su monitor"),
        ("oxygen_label_main", "Oxygen level", "Nivel de oxígeno"),
        ("oxygen_label_units", "%", "%"),
        ("beats_label_main", "Heart rate", "Frecuencia cardíaca"),
        ("beats_label_units", "BPM", "lpm"),
        ("flow_label_main", "Oxygen flow", "Flujo de oxígeno"),
        ("flow_label_units", "L/min", "L/min"),
        ("time_label_main", "Time", "Hora"),
        ("rest_label_main", "Time you rested", "Tiempo de descanso"),
        ("zip_label_main", "Zip code", "Código postal"),
        ("unborn_label_main", "Date of birth", "Fecha de nacimiento"),
        ("distance_label_main", "Distance", "Distancia"),
        ("distance_label_units", "miles", "millas"),
        ("support_label_main", "What do you hold on to?", "¿En qué se apoya cuando camina fuera de casa?"),
        ("support_possible_values", "Nothing,A cane,A walker", "Nada,Un bastón,Un andador con ruedas"),
        ("quit_label_main", "Time since you quit", "Tiempo desde que lo dejó"),
        ("alone_label_main", "I live alone", "Vivo solo"),
        ("where_label_main", "Where does it hurt?", "¿Dónde le duele?"),
        ("where_all_option_ids", "hip,knee,back", "hip,knee,back"),
        ("where_option_hip", "Hip", "Cadera"),
        ("where_option_knee", "Knee", "Rodilla"),
        ("where_option_back", "Lower back", "Parte baja de la espalda"),
        ("notes_label_main", "Notes", "Notas"),
        ("notes_label_placeholder", "Type here", "Escriba aquí"),
        ("count_label_main", "Length", "Longitud"),
        ("size_label_main", "Screen size", "Tamaño de la pantalla"),
        ("add_label_button", "Add another", "Añadir otro"),
    ];

    public TrialForm(bool spanish = false)
    {
        // The trial's own tables are passed together with the resource files that the form reads,
        // English and Spanish both, whichever language is chosen.
        TrialContent.Use([
            .. Resources
                .FilesIn("Text/Menus", ".xml")
                // The range that a refused number is told.
                .Concat(Resources.FilesIn("Text/PravuText", ".xml").Where(file => file.Contains("TextEntry")))
                .Concat(Resources.All(".score"))
                .Select(file => (Path.GetRelativePath(Resources.Root, file), File.ReadAllText(file))),
            ("Text/Trial/Form.xml", Table(s_texts.Select(text => (text.Key, text.English)))),
            ("Text/Trial/Form.es.xml", Table(s_texts.Select(text => (text.Key, text.Spanish)))),
        ]);
        Patient = Patient.OnEmptyScreen();
        // The language lives on a shared instance, so it outlasts this form until something sets
        // it again.
        ParamsLoader.Instance.SetLanguagePreference(spanish ? LanguagePreference.SPANISH : LanguagePreference.ENGLISH);
    }

    public Patient Patient { get; }
    /// <summary>
    /// In the order in which the infos were passed to Show; a second Show adds to the list and does
    /// not clear it.
    /// </summary>
    public List<FlexibleInputWidget> Rows { get; } = [];
    /// <summary>
    /// Counts updates from all the rows together, so a test that wants one row's share compares
    /// before and after.
    /// </summary>
    public int Updates { get; private set; }

    public Patient Show(ParamWidgetConfig config, params FlexibleParamInfoBase[] infos) =>
        Show(config, 1150, false, infos);

    public Patient Show(ParamWidgetConfig config, float width, bool idk, params FlexibleParamInfoBase[] infos)
    {
        // The card is 130 wider than its rows, so the usual width of 1150 makes a card of 1280 by
        // 1020.
        var page = Kit.Card("Form", Kit.ScrollList("List").Spaced(0).Fill(32))
            .Size(width + 130, 1020)
            .Build(AdaptiveHUDCamera.Instance.ForegroundLayer);
        foreach (var info in infos)
        {
            var row = SpawnableObject.Spawn<FlexibleInputWidget>()!;
            Rows.Add(
                row.Init(page.Child<LayoutGroup>("Content"), info, config, width, OnValueUpdate, usesIDKToggle: idk)
            );
        }
        // Waits until all the rows are in the list, because each row is handed the full list to
        // infer from.
        RefreshInferred();
        return Patient.Settle();
    }

    /// <summary>Opens a row's spinner and waits until it listens.</summary>
    public Patient Open(string id) => Patient.Press($"{id}/ValueBox").Wait(0.6f);

    /// <summary>
    /// Does not check that the spinner closed, so a test can also press OK over an answer that is
    /// refused.
    /// </summary>
    public Patient Confirm() => Patient.Press("OKButton").Wait(0.6f);

    /// <summary>
    /// Texts go into the XML as they are, so an entry must not hold a bare ampersand or an opening
    /// angle bracket.
    /// </summary>
    private static string Table(IEnumerable<(string Key, string Text)> texts) =>
        $"<Common>{string.Concat(texts.Select(text => $"<VisibleText name=\"flexible_param_info_{text.Key}\">{text.Text}</VisibleText>"))}</Common>";

    /// <summary>
    /// Handed to each row in Show. Inferred values are refreshed after every update, so that a row
    /// which depends on another keeps up with it.
    /// </summary>
    private void OnValueUpdate()
    {
        Updates++;
        RefreshInferred();
    }

    private void RefreshInferred() => Rows.ForEach(row => row.RefreshInferredValue(Rows));
}
