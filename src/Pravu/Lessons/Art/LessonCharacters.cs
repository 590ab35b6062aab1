namespace Pravu.Lessons;

/// <summary>The cast of the lesson conversations. A script names its speakers exactly so.</summary>
public enum LessonCharacters
{
    Ebbit = 0,
    Pelm = 1,
    Coach = 2,
    Doc = 3,
    Doc2 = 4,
    Zubo = 5,
    FallCoach = 6,
    Tobrith = 7,
    Wessa = 8,
    Dulmi = 9,
    Marvet = 10,
    Gorrat = 11,
    Quenly = 12,
    AsthmaCoach = 13,
    AsthmaPatient = 14,
}
