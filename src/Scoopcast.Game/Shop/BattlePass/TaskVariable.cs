namespace Scoopcast.Game;

/// <summary>What the modes count for battle-pass tasks: the <c>variable</c> of an achievement row.</summary>
public static class TaskVariable
{
    public const string HomeLive = nameof(HomeLive);
    public const string ConeLive = nameof(ConeLive);
    public const string MarketLive = nameof(MarketLive);
    public const string Eat = nameof(Eat);
    public const string Crane = nameof(Crane);
    public const string Shift = nameof(Shift);
    public const string VersusWin = nameof(VersusWin);
    public const string WheelSpin = nameof(WheelSpin);
    public const string Decoration = nameof(Decoration);

    /// <summary>A variable without a picture of its own shows a trophy.</summary>
    public static Sprite PictureOf(string? variable) =>
        Sprite.Find("shop/tasks/" + variable) ?? Sprite.Load("ui/icons/trophy");
}
