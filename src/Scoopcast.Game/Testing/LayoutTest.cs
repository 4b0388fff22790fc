namespace Scoopcast.Game;

/// <summary>The tabs of the test panel.</summary>
public enum LayoutTest
{
    Main,
    TestAd,
    TestGameData,
    TestLocalNoti,
    DebugPartTime,
}
