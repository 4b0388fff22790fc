namespace Scoopcast.Game;

/// <summary>The counters of the player's activity that awards are set on.</summary>
public enum GameAchievementVariable
{
    Login,
    RepeatLogin,
    Eat,
    EatSweet,
    EatSpicy,
    Crane,
    MainLivestream,
    PlayPartTime,
    SupermarketLivestream,
    GetDeco,
    EarnCoin,
    GetSkin,
}
