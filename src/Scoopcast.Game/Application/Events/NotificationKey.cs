/*
 * Names messages whose text equals the constant's own name, through nameof. NotificationCenter
 * calls the method with that name, so renaming a constant also changes which method is looked for,
 * and the observers' handlers must be renamed with it.
 */
namespace Scoopcast.Game;

/// <summary>Game-wide messages without a payload.</summary>
public static class NotificationKey
{
    public const string OnChangeSkin = nameof(OnChangeSkin);
    public const string OnChangePet = nameof(OnChangePet);
    public const string OnChangeTable = nameof(OnChangeTable);
    public const string OnChangeWall = nameof(OnChangeWall);
    public const string OnChangeFood = nameof(OnChangeFood);
    public const string OnChangePetName = nameof(OnChangePetName);
    public const string OnChangeUsername = nameof(OnChangeUsername);
    public const string OnAppOpenStateChange = nameof(OnAppOpenStateChange);
    public const string OnInterstitialStateChange = nameof(OnInterstitialStateChange);
    public const string OnRewardedVideoStateChange = nameof(OnRewardedVideoStateChange);
}
