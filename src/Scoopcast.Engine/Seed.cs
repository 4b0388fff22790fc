/*
 * Declares an empty static class, without state or behaviour.
 */
namespace Scoopcast.Engine;

internal static class Seed { }
