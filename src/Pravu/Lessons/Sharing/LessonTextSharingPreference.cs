namespace Pravu.Lessons;

/// <summary>The three choices about lesson texts. Their names are also their keys in the key store.</summary>
public enum LessonTextSharingPreference
{
    /// <summary>The care staff may read what she writes.</summary>
    lesson_text_sharing_preference_share_with_staff,

    /// <summary>Other patients may see it, without her name.</summary>
    lesson_text_sharing_preference_share_with_others,

    /// <summary>The app remembers it for her, and offers it in later lessons.</summary>
    lesson_text_sharing_preference_save_privately,
}
