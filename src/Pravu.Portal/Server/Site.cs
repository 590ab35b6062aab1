/*
 * Answers every GET that Router receives, without asking who sends it. Get looks for a fixed page
 * first, then for a clinic's logo, and refuses anything else as not found. The pages' texts are
 * constants here and Page wraps them in HTML, while a logo is drawn when it is asked for. Since no
 * one signs in, nothing about a patient may be added to these replies.
 */
namespace Pravu.Portal;

/// <summary>What anyone may read: the pages that the app links to, and the clinics' logos.</summary>
internal static class Site
{
    /// <summary>
    /// Keys are whole paths with their leading slash, unlike those in Routes, and match by exact
    /// case: "/account/forgot/" finds nothing. The table is filled once and then only read, so
    /// requests share it without a lock.
    /// </summary>
    private static readonly Dictionary<string, (string Title, string English, string Spanish)> Pages = new()
    {
        ["/account/forgot"] = (
            "Forgot your password? · ¿Olvidó su contraseña?",
            "This portal runs on your own computer and cannot reset a password. Ask the person who set Pravu up for you.",
            "Este portal funciona en su propia computadora y no puede cambiar contraseñas. Consulte a quien le instaló Pravu."
        ),
        // The app links a test's or a questionnaire's results here. Without a sign-in the page shows none of them.
        ["/account/admin/playthrough_view"] = (
            "Your results in detail · Sus resultados en detalle",
            "Your care team sees each of your tests and questionnaires in detail on their own server. This portal runs on your own computer and shows no results, because it asks no one to sign in. To see how your results change, go back to Pravu: on the main menu, press Records, where your tests and questionnaires are listed.",
            "Su equipo de atención ve en detalle cada una de sus pruebas y cuestionarios en su propio servidor. Este portal funciona en su computadora y no muestra resultados, porque no pide a nadie iniciar sesión. Para ver cómo cambian sus resultados, vuelva a Pravu: en el menú principal, presione Registros, donde están sus pruebas y cuestionarios."
        ),
        ["/kyv_content/tovq_home.html"] = (
            "Pravu",
            "Pravu guides you through your exercises at home and keeps track of your progress.",
            "Pravu le guía en sus ejercicios en casa y lleva un registro de su progreso."
        ),
        ["/kyv_content/tovq_contact.html"] = (
            "Contact · Contacto",
            "No care team reads this portal. Call your clinic with any question. In an emergency, call your local emergency number.",
            "Ningún equipo médico revisa este portal. Llame a su clínica si tiene preguntas. En una emergencia, llame al número de emergencias."
        ),
        ["/kyv_content/tovq_training_videos.html"] = (
            "Training · Ayuda",
            "This portal has no videos. Turn on the instructions before you start, and the trainer will show you each exercise.",
            "Este portal no tiene videos. Active las instrucciones antes de empezar y la entrenadora le mostrará cada ejercicio."
        ),
        ["/kyv_content/tovq_feedback.html"] = (
            "Feedback · Comentarios",
            "This portal does not collect feedback. Please tell your care team what works for you and what does not.",
            "Este portal no recoge comentarios. Cuéntele a su equipo médico qué le funciona y qué no."
        ),
    };

    public static Reply Get(string path, PatientStore patients)
    {
        if (Pages.TryGetValue(path, out var page))
            return Page(page.Title, page.English, page.Spanish);

        // The path must have exactly four parts, the first of them empty because of the leading
        // slash: "/branding/7/logo.png" gives "", "branding", "7" and "logo.png". The clinic is
        // looked up only when the shape fits, and an unknown one ends in the same 404 as an
        // unknown path. The picture's name is not checked here but passed on to Logo.Draw.
        return path.Split('/') is ["", "branding", var id, var picture] && patients.FindBranding(id) is { } branding
            ? new Reply("image/png", Logo.Draw(branding, picture))
            : throw Refusal.NotFound();
    }

    /// <summary>
    /// The texts go in as HTML without encoding, which holds only while they come from Pages. Text
    /// makes the UTF-8 body and the status of 200, and only its content type is replaced. The
    /// Spanish paragraph carries its own lang because the page is marked as English.
    /// </summary>
    private static Reply Page(string title, string english, string spanish) =>
        Reply.Text(
            $"""
            <!doctype html>
            <html lang="en">
            <title>{title}</title>
            <body style="font: 1.4rem/1.5 sans-serif; color: #1d2b36; max-width: 38rem; margin: 4rem auto">
            <h1>{title}</h1>
            <p>{english}</p>
            <p lang="es">{spanish}</p>
            """
        ) with
        {
            ContentType = "text/html; charset=utf-8",
        };
}
