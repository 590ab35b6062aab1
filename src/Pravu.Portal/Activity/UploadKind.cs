/*
 * Tells a patient's uploads apart by numbers the database stores, so existing members must keep
 * their order.
 */
namespace Pravu.Portal;

public enum UploadKind
{
    Image,
    Photo,
    CrashReport,
}
