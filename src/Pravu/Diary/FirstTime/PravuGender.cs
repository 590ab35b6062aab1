/*
 * The two answers for sex; Male is 0, the enum's default.
 */
namespace Pravu.Diary;

public enum PravuGender
{
    Male,
    Female,
}
