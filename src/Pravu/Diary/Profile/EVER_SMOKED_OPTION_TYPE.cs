/*
 * Lists the answers on smoking, with no_answer first so that an unset value, 0, reads as
 * unanswered.
 */
namespace Pravu.Diary;

public enum EVER_SMOKED_OPTION_TYPE
{
    no_answer,
    previously,
    currently,
    never,
}
