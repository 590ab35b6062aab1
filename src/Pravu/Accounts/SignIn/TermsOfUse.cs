/*
 * Configures the shared Agreement for the terms of use and builds its node from Describe.
 */
using Pravu.Core;

namespace Pravu.Accounts;

public sealed class TermsOfUse()
    : Agreement("terms_of_use_", StateVariables.LAST_TOU_ACCEPTED, StateVariables.VERSION_NUMBER)
{
    [Template(nameof(TermsOfUse))]
    private static Node Build() => Describe<TermsOfUse>("FileDocumentOutline");
}
