/*
 * Builds two sheets of interface pieces on an empty screen, drives them as a patient would and
 * takes screenshots on the way. Both tests start from Sheet, which registers the sentences in
 * s_texts first, since the pieces refer to them by key through Reads. The first test gathers the
 * names of the buttons that answer in _pressed and compares their order with the presses made. The
 * second types into the fields and compares what they hold with what the screen shows.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The kit's pieces side by side, in the states that a patient meets, so that the gallery shows the look of the
/// whole app on two screens.
/// </summary>
public class ToolkitSheetTests
{
    /// <summary>
    /// Rows puts these sentences into XML as they stand, without escaping, so an ampersand or an
    /// opening angle bracket in one of them would break the markup. A key has to match the one
    /// given to Reads in a sheet below.
    /// </summary>
    private static readonly (string Key, string English, string Spanish)[] s_texts =
    [
        ("sheet_buttons_title", "Buttons", "Botones"),
        ("sheet_save", "Save", "Guardar"),
        ("sheet_start", "Start", "Comenzar"),
        ("sheet_delete", "Delete", "Borrar"),
        ("sheet_back", "Back", "Volver"),
        ("sheet_settings", "Settings", "Ajustes"),
        ("sheet_later", "Finish", "Terminar"),
        ("sheet_skip", "Skip", "Saltar"),
        ("sheet_disabled_caption", "Not ready yet", "Todavía no está listo"),
        ("sheet_fields_title", "Your details", "Sus datos"),
        ("sheet_name", "Your name", "Su nombre"),
        ("sheet_password", "Password", "Contraseña"),
        ("sheet_minutes", "minutes of walking", "minutos de caminata"),
        ("sheet_notes", "How did it go?", "¿Cómo le fue?"),
        ("sheet_saved", "Your answers are saved.", "Sus respuestas están guardadas."),
        ("sheet_warning", "Take a rest if you feel dizzy.", "Descanse si se siente mareado."),
        ("sheet_error", "Could not connect. Try again soon.", "No se pudo conectar. Inténtelo pronto."),
        ("sheet_tag", "Done", "Hecho"),
        ("sheet_waiting", "Saving…", "Guardando…"),
    ];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty whenever a
    /// test begins.
    /// </summary>
    private readonly List<string> _pressed = [];

    [Fact]
    public void Every_kind_of_button_answers_a_click_unless_it_is_disabled()
    {
        var patient = Sheet();
        var card = patient.Show(
            Kit.SheetCard(
                    "Card",
                    Kit.Heading("Title").Reads("sheet_buttons_title"),
                    Kit.Row(
                        "Filled",
                        Kit.MainButton("Save", "Check").Reads("sheet_save").Grows(),
                        Kit.GoButton("Start", "Play").Reads("sheet_start").Grows(),
                        Kit.DangerButton("Delete", "TrashCanOutline").Reads("sheet_delete").Grows()
                    ),
                    Kit.Row(
                            "Quiet",
                            Kit.QuietButton("Back", "ArrowLeft").Reads("sheet_back").Grows(),
                            Kit.SoftButton("Settings", "CogOutline").Reads("sheet_settings").Grows(),
                            Kit.IconButton("Help", "HelpCircleOutline"),
                            Kit.IconButton("Close", "Close")
                        )
                        .Align(Anchor.Center),
                    Kit.Caption("Disabled").Reads("sheet_disabled_caption").Muted(),
                    Kit.Row(
                        "Off",
                        Kit.MainButton("Finish", "Check").Reads("sheet_later").Grows().With<Button>(Disable),
                        Kit.QuietButton("Skip", "SkipNext").Reads("sheet_skip").Grows().With<Button>(Disable)
                    )
                )
                .Size(1240, 0)
        );
        // The names stand in the order in which the test presses them, since the final comparison
        // is of sequences. Finish and Skip are left out because they are disabled.
        string[] enabled = ["Save", "Start", "Delete", "Back", "Settings", "Help", "Close"];
        // The disabled buttons get the action too: a click that came through to one of them would
        // add its name, and the comparison below would fail.
        foreach (var button in card.FindAll<ButtonPanel>())
            button.SetPressActions(() => _pressed.Add(button.Object.Name));

        patient.Hover("Start").Screenshot("toolkit-buttons-hover");
        // Hold and Release together make the click on Save, so the loop below leaves out the first
        // name; pressing Save again would put it into the list twice.
        patient.Hold("Save").Wait(0.2f).Screenshot("toolkit-buttons-pressed").Release().Settle();
        foreach (var name in enabled.Skip(1))
            patient.Press(name);
        patient.PressOver("Finish").PressOver("Skip");

        Assert.Equal(enabled, _pressed);
        Assert.Equal(ControlState.Disabled, card.Child<ButtonPanel>("Finish").Button.State);
    }

    [Fact]
    public void Fields_take_what_is_typed_and_a_password_is_never_shown()
    {
        var patient = Sheet();
        patient.Show(
            Kit.SheetCard(
                    "Card",
                    Kit.Heading("Title").Reads("sheet_fields_title"),
                    Kit.Row(
                            "SignIn",
                            Kit.TextField("Name", "AccountOutline").Reads("sheet_name").Grows(),
                            Kit.PasswordField("Password").Reads("sheet_password").Grows()
                        )
                        .Spaced(20),
                    Kit.Row("Walk", Kit.NumberField("Minutes"), Kit.Body("Unit").Reads("sheet_minutes").Grows())
                        .Spaced(20),
                    Kit.TextArea("Notes", 130).Reads("sheet_notes").Wide(1144),
                    Kit.Note("Saved", "CheckCircleOutline", Theme.Success, Theme.SuccessWash).Reads("sheet_saved"),
                    Kit.Note("Warning", "AlertOutline", Theme.Warning, Theme.WarningWash).Reads("sheet_warning"),
                    Kit.Note("Error", "CloudOffOutline", Theme.Danger, Theme.DangerWash).Reads("sheet_error"),
                    Kit.Row(
                            "Marks",
                            Kit.Tag("Done").Reads("sheet_tag"),
                            Kit.Badge("Trophy", "TrophyOutline", Theme.Success),
                            Kit.Busy("Busy"),
                            Kit.Caption("Waiting").Reads("sheet_waiting")
                        )
                        .Spaced(28)
                )
                .Spaced(24)
                .Size(1240, 0)
        );

        patient.Type("Name", "Rosa").Type("Password", "knee2go").Type("Minutes", "15");
        patient.Type("Notes", "Sore at first, then better.").Screenshot("toolkit-fields");

        // The field keeps the password as it was typed, whatever it displays. The minutes come
        // back as text as well.
        Assert.Equal(
            ["Rosa", "knee2go", "15"],
            new[] { "Name", "Password", "Minutes" }.Select(name => patient.Find<InputField>(name).Text)
        );
        // Finding Rosa shows that the screen's texts include what the fields display, so the
        // missing password means that it is masked, not that fields are left out of the search.
        Assert.Contains("Rosa", patient.Texts);
        Assert.DoesNotContain(patient.Texts, text => text.Contains("knee2go"));
    }

    private static void Disable(Button button) => button.Interactable = false;

    private static Patient Sheet()
    {
        TrialContent.Texts(Rows(text => text.English), Rows(text => text.Spanish));
        return Patient.OnEmptyScreen();
    }

    /// <summary>
    /// Joins one VisibleText element per sentence, with the key as its name and the chosen language
    /// as its content: the sheet_save row gives Save in English and Guardar in Spanish.
    /// </summary>
    private static string Rows(Func<(string Key, string English, string Spanish), string> language) =>
        string.Concat(s_texts.Select(text => $"<VisibleText name=\"{text.Key}\">{language(text)}</VisibleText>"));
}
