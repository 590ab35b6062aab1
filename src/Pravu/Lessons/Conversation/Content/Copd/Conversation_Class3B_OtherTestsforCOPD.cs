/*
 * Names the chat on other COPD tests; here "copd" ends the internal name.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class3B_OtherTestsforCOPD : Conversation
{
    public override string InternalName => "conversation_other_tests_for_copd";
}
