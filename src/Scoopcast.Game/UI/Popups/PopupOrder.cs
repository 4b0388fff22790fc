namespace Scoopcast.Game;

/// <summary>The sorting orders of the interface; higher ones draw above lower ones.</summary>
public enum PopupOrder
{
    FullScreen = 100,
    PopupShop = 850,
    UIHeader = 400,
    Transparent = 500,
    TransparentInfo = 750,
    TransparentInfo2 = 800,
    TransparentInfo3 = 900,
    TransparentInfo4 = 1000,
    Noti = 1200,
    Loading = 1400,
}
