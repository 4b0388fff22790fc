/*
 * Declares a static class without members, so it does nothing itself.
 */
namespace Scoopcast.Driver;

internal static class Seed { }
