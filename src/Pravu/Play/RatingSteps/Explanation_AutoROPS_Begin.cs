/*
 * Sets the step's context, which makes its explanation name exp_autorops_routine_begin.
 */
using Pravu.Records;

namespace Pravu.Play;

public sealed class Explanation_AutoROPS_Begin : Explanation_AutoROPS
{
    public override ROP_ACTIVATION_TYPE_WHEN CurrentContext => ROP_ACTIVATION_TYPE_WHEN.routine_begin;
}
