/*
 * The backdrop that each TextBoxConfig layout picks for its text.
 */
namespace Pravu.Explanation;

public enum TextBoxBackground
{
    Blank,
    Card,
    Banner,
    VORBanner,
}
