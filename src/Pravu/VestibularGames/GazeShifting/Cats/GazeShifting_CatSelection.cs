namespace Pravu.VestibularGames;

/// <summary>
/// Where she picks the two cats that play with her, or lets the app pick them. A third cat pushes out the one that
/// was picked first.
/// </summary>
public sealed partial class GazeShifting_CatSelection : UIElement
{
    public const string TogglePrefix = "Toggle_";

    public static readonly string[] CatIds = ["Cat_1", "Cat_2", "Cat_3", "Cat_4"];

    /// <summary>The cats by id, with the names she knows them by; a new map each time.</summary>
    public static Dictionary<string, string> CatDictionary =>
        new()
        {
            ["Cat_1"] = "Bolo",
            ["Cat_2"] = "Fennet",
            ["Cat_3"] = "Sorrel",
            ["Cat_4"] = "Quab",
        };

    public List<TogglePanel> CatToggles => field ??= [.. CatIds.Select(id => Child<TogglePanel>(TogglePrefix + id))];

    public Dictionary<string, GazeShiftingCatAnimator> CatAnimatorDictionary =>
        field ??= CatIds.ToDictionary(id => id, id => Child(TogglePrefix + id).Child<GazeShiftingCatAnimator>("Cat"));

    public ButtonInfo ButtonRandom => field ??= new(Child<Button>(nameof(ButtonRandom)));
    public RichText CheerText => field ??= Child<RichText>(nameof(CheerText));
    public string CatSelectSound { get; set; } = "gs_CatSelectSound";
    public List<string> SelectedCats { get; } = [];
    public Action? EnoughCatsSelectedAction { get; private set; }
    public Action? NotEnoughCatsSelectedAction { get; private set; }
    public bool CatTogglesEnabled { get; private set; }
    public bool RandomCatsSelected { get; private set; }

    public void BringInCats(Action enoughCats, Action notEnoughCats)
    {
        ResetCatSelections();
        (EnoughCatsSelectedAction, NotEnoughCatsSelectedAction) = (enoughCats, notEnoughCats);
        CatToggles.ForEach(toggle => toggle.Display(true));
        Run(UnSyncCatAnimations());
        Display(true);
        CatTogglesEnabled = true;
        CatToggles.ForEach(toggle => toggle.SetDelegates(OnCatToggleClick));
        ButtonRandom.Init("gaze_shifting_random_cats_button", OnRandomCatClick);
        ButtonRandom.SetEnabled(true);
    }

    public void ResetCatSelections()
    {
        foreach (var id in CatIds)
        {
            SelectedCats.Remove(id);
            CatAnimatorDictionary[id].Rebind();
        }
        CatToggles.ForEach(toggle => toggle.Toggle.SetWithoutNotify(false));
        RandomCatsSelected = false;
        Child("Cheer").Active = false;
        ButtonRandom.Button.Object.Active = true;
    }

    public void OnCatToggleClick(PointerEvent eventData)
    {
        if (!CatTogglesEnabled)
            return;
        SoundManager.Instance.PlaySoundEffect(CatSelectSound, this);
        RandomCatsSelected = false;
        if ((eventData.Pressed ?? eventData.Hit)?.FindInParents<TogglePanel>() is { } toggle)
            ToggleCat(toggle);
    }

    public void ToggleCat(TogglePanel toggle)
    {
        var id = toggle.Object.Name.Replace(TogglePrefix, "");
        if (toggle.IsSelected)
        {
            if (SelectedCats.Count >= 2)
                Drop(SelectedCats[0]);
            SelectedCats.Add(id);
            CatAnimatorDictionary[id].SetBool(GazeShiftingCatAnimator.Selected, true);
        }
        else if (SelectedCats.Contains(id))
            Drop(id);

        if (SelectedCats.Count == 2)
            EnoughCatsSelectedAction?.Invoke();
        else
            NotEnoughCatsSelectedAction?.Invoke();
    }

    public void OnRandomCatClick()
    {
        RandomCatsSelected = true;
        SoundManager.Instance.PlaySoundEffect(CatSelectSound, this);
        var (first, second) = GetRandomCatIndices();
        SelectCatByIndex(first);
        SelectCatByIndex(second);

        // The pair came from the button, even though each pick went through the toggles.
        RandomCatsSelected = true;
    }

    /// <summary>Two different cats, each as likely as the others.</summary>
    public static (int First, int Second) GetRandomCatIndices()
    {
        var first = Utilities.GetRandomIndex(CatIds.Length);
        var second = first;
        while (second == first)
            second = Utilities.GetRandomIndex(CatIds.Length);
        return (first, second);
    }

    public void SelectCatByIndex(int index)
    {
        var toggle = CatToggles[index];
        if (toggle.IsSelected)
            return;
        toggle.Toggle.SetWithoutNotify(true);
        ToggleCat(toggle);
    }

    /// <summary>Marks a pair chosen earlier as chosen again; a pair that the app picked stays the app's pick.</summary>
    public void ShowChosen(IReadOnlyList<string> pair, bool random)
    {
        RandomCatsSelected = random;
        foreach (var id in pair.Where(CatIds.Contains))
            SelectCatByIndex(Array.IndexOf(CatIds, id));
    }

    public void MakeCatsHappy()
    {
        CatTogglesEnabled = false;

        // The pair is settled; the cats meow and hop for it, and a line says why nothing else happens meanwhile.
        ButtonRandom.SetEnabled(false);
        ButtonRandom.Button.Object.Active = false;
        var names = CatDictionary;
        CheerText.Text = string.Format(
            Texts.Get("gs_cats_glad_to_play"),
            names[SelectedCats[0]],
            names[SelectedCats[1]]
        );
        Child("Cheer").Active = true;
        foreach (var id in SelectedCats)
            CatAnimatorDictionary[id].SetTrigger(GazeShiftingCatAnimator.Meow);
    }

    /// <summary>Puts the choice away; the pair stays chosen.</summary>
    public void Hide()
    {
        CatTogglesEnabled = false;
        Dismiss();
    }

    /// <summary>For a patient who has played before: her pair, a new random pair, or the first two cats.</summary>
    public void SelectCatsFromPersistentData()
    {
        // A restart asks again: her pair replaces what is there, rather than joining it.
        SelectedCats.Clear();
        var prefs = Vestibular.VestibularPersistentData.Instance;
        if (prefs.GazeShiftingRandomCats)
        {
            var (first, second) = GetRandomCatIndices();
            SelectedCats.AddRange([CatIds[first], CatIds[second]]);
            RandomCatsSelected = true;
        }
        else if (prefs.GazeShiftingCatA_ID is not "" && prefs.GazeShiftingCatB_ID is not "")
            SelectedCats.AddRange([prefs.GazeShiftingCatA_ID, prefs.GazeShiftingCatB_ID]);
        else
            SelectedCats.AddRange(["Cat_1", "Cat_2"]);
    }

    /// <summary>Sleeping cats breathe out of step with each other.</summary>
    public Routine UnSyncCatAnimations()
    {
        CatAnimatorDictionary["Cat_1"].Play(GazeShiftingCatAnimator.Sleeping);
        yield return Wait.Seconds(0.2f);
        CatAnimatorDictionary["Cat_4"].Play(GazeShiftingCatAnimator.Sleeping);
        yield return Wait.Seconds(0.5f);
        CatAnimatorDictionary["Cat_2"].Play(GazeShiftingCatAnimator.Sleeping);
        yield return Wait.Seconds(0.3f);
        CatAnimatorDictionary["Cat_3"].Play(GazeShiftingCatAnimator.Sleeping);
    }

    private void Drop(string id)
    {
        CatToggles.First(toggle => toggle.Object.Name.Contains(id)).Toggle.SetWithoutNotify(false);
        CatAnimatorDictionary[id].SetBool(GazeShiftingCatAnimator.Selected, false);
        SelectedCats.Remove(id);
    }
}
