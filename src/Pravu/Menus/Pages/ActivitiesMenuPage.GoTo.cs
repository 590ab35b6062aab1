using Pravu.Accounts;
using Pravu.ClinicalTests;

namespace Pravu.Menus;

// The buttons that open the tests, routines and lessons pages.
public sealed partial class ActivitiesMenuPage
{
    private readonly List<ActivitySubPage> _openedPages = [];

    // The page that she started an activity from, and whose patient she is: the menu is made afresh when she comes
    // back, and she comes back to where she left.
    private static (string Username, string Template)? s_cameFrom;

    private string? _openTemplate;
    private readonly Dictionary<string, string> _buttonOfPage = [];

    public bool HasTestsPermission => ServerRoutine.Instance.HasTestAccess && Account.Instance.GetTestTokenCount() > 0;
    public bool HasExercisesPermission =>
        ServerRoutine.Instance.HasRoutineAccess && Account.Instance.GetExerciseTokenCount() > 0;
    public bool HasLessonsPermission =>
        ServerRoutine.Instance.HasLessonAccess && Account.Instance.GetLessonTokenCount() > 0;

    /// <summary>The tests, routines or lessons pages that are open over this one.</summary>
    public IEnumerable<ActivitySubPage> OpenSubPages => _openedPages.Where(page => page.Showing);

    /// <summary>The sub page that was opened since the last reload began.</summary>
    public ActivitySubPage? CurrentGoToPage { get; private set; }

    private SceneObject GoToSection => field ??= Child("GoToSection");
    private bool IsCovered => _openedPages.Exists(page => page.Showing);

    public bool Offers(string goToButton) => GoToSection.Child(goToButton).IsActiveInHierarchy;

    private static Node BuildGoToSection() =>
        Kit.Row(
                "GoToSection",
                GoToButton("TestButton", "ClipboardTextOutline").Reads("tests_select_button_text"),
                GoToButton("RoutineSelectButton", "Dumbbell").Reads("routine_select_button_text"),
                GoToButton("LessonsButton", "BookOpenVariant").Reads("lessons_button_text")
            )
            .Spaced(12);

    private static Node GoToButton(string name, string icon) =>
        Kit.QuietButton(name, icon).Padded(Edges.Symmetric(14, 4)).Grows().HelpTarget("main_menu_" + name);

    private void SetupGoToSection()
    {
        OfferPage("TestButton", "TestActivityPage", HasTestsPermission);
        GoToSection.Child("TestButton").Child<LocalizedText>().Read(TestWords.Key("tests_select_button_text"));
        OfferPage("RoutineSelectButton", "RoutineSubPage", HasExercisesPermission);
        OfferPage("LessonsButton", "LessonSubPage", HasLessonsPermission);
        GoToSection.Active = GoToSection.Children.Any(button => button.Active);
    }

    private void OfferPage(string buttonName, string template, bool permitted)
    {
        var button = GoToSection.Child<ButtonPanel>(buttonName);
        _buttonOfPage[template] = buttonName;
        button.Object.Active = permitted && Templates.Exists(template);
        button.SetPressActions(() => Open(template));
    }

    /// <summary>Whether her activity, once she leaves it, takes her back to this page rather than to the main menu.</summary>
    public static bool ReturnsTo(string template) =>
        s_cameFrom is var (username, page) && page == template && username == Account.Instance.Username;

    /// <summary>She asked for the main menu itself: the page that she left is not opened again.</summary>
    public static void ForgetOpenPage() => s_cameFrom = null;

    /// <summary>Notes the page that is open as she leaves the menu for an activity.</summary>
    private void RememberOpenPage() =>
        s_cameFrom =
            _openTemplate is { } template && CurrentGoToPage is { Showing: true }
                ? (Account.Instance.Username, template)
                : null;

    /// <summary>Opens again the page that she left for an activity, when it is still hers to open.</summary>
    private void ReturnToOpenPage()
    {
        var cameFrom = s_cameFrom;
        s_cameFrom = null;
        if (cameFrom is not var (username, template) || username != Account.Instance.Username)
            return;
        if (_buttonOfPage.TryGetValue(template, out var button) && GoToSection.Child(button).Active)
        {
            // Back from the page, she finds the button that opens it, as though she had pressed it herself.
            KeyFocus.LeftFrom(GoToSection.Child(button));
            Open(template);
        }
    }

    private void Open(string template)
    {
        _openTemplate = template;
        var page = Hud.Get<ActivitySubPage>(template);
        if (!_openedPages.Contains(page))
        {
            _openedPages.Add(page);
            page.Init(OnExitAndLoadLevel!);
        }

        UncheckAllButtons();
        RemoveHelp();
        CurrentGoToPage = page;
        page.ResetPage();
        page.Display(true);
    }
}
