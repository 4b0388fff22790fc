/*
 * Declares one static class with no members, state or behaviour.
 */
namespace Scoopcast.Game;

internal static class Seed { }
