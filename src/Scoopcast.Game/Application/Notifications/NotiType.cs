/*
 * Numbers the notifications from 1000 up, with Day2 to Day7 following Welcome because the
 * reminder's delay is their distance from it.
 */
namespace Scoopcast.Game;

/// <summary>The ids of the local notifications.</summary>
public enum NotiType
{
    Default = 1000,
    Welcome,
    Day2,
    Day3,
    Day4,
    Day5,
    Day6,
    Day7,
    Day8,
    Patrol,
    SilverChest,
    GoldenChest,
    Stamina1,
    Stamina2,
    Stamina3,
    FreeRuby1,
    FreeRuby2,
    FreeRuby3,
}
