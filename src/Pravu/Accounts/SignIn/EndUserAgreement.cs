/*
 * Supplies the Agreement dialog with its text prefix, store key, version and icon.
 */
using Pravu.Core;

namespace Pravu.Accounts;

public sealed class EndUserAgreement()
    : Agreement("eula_", StateVariables.LAST_EULA_ACCEPTED, StateVariables.EULA_VERSION_NUMBER)
{
    [Template(nameof(EndUserAgreement))]
    private static Node Build() => Describe<EndUserAgreement>("HandshakeOutline");
}
