/*
 * Names the pulmonary function tests chat; its internal name carries no "copd" prefix.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class3A_PulmonaryFunctionTests : Conversation
{
    public override string InternalName => "conversation_pulmonary_function_tests";
}
