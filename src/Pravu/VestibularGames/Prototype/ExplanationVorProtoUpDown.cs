/*
 * Names the script that VorProtoMain plays when the chosen movement is up and down.
 */
namespace Pravu.VestibularGames;

public sealed class ExplanationVorProtoUpDown : ExplanationVorProtoInstructionsBase
{
    public override string ExplanationName { get; set; } = "exp_vor_proto_instructions_updown";
}
