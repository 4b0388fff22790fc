/*
 * Lays out the calendar popup with its seven day tiles and the claim button. GoldDay works out a
 * tile's place from its day number, while SkinDay has a fixed place in the third row. The tiles
 * must be added in day order, because Initialize reads them back from itemHolder and uses their
 * index as the day minus one.
 */
namespace Scoopcast.Game;

// Two rows of three gold days, and the skin's day across the width below them.
public sealed partial class PopupDailyLogin
{
    private const int Columns = 3;
    private const float ColumnStep = 178;
    private const float RowStep = 216;

    private readonly Node itemHolder = new("Days");
    private readonly CandyButton btnClaim = Theme.Button("Common/claim_reward", width: 300).Named("BtnClaim");

    public PopupDailyLogin() =>
        this.Dialog("Common/daily_login_title", 592, 900, close: Hide)
            .At(0, -16)
            .Add(
                itemHolder
                    .At(0, 264)
                    .Add(
                        GoldDay(1, 500, "coins"),
                        GoldDay(2, 800, "stack"),
                        GoldDay(3, 1200, "cone"),
                        GoldDay(4, 2000, "purse"),
                        GoldDay(5, 3000, "sundae"),
                        GoldDay(6, 5000, "chest"),
                        SkinDay()
                    ),
                Theme.Body("Common/daily_login_hint", 24).Sized(520, 36).At(Anchor.Bottom, 0, 152),
                btnClaim.At(Anchor.Bottom, 0, 80).OnClick(OnClickClaim)
            );

    /// <summary>
    /// Integer division gives the row and the remainder the column, centred on 0. Day 4 has column
    /// 3 % 3 - 1 = -1 and row 3 / 3 = 1, so it sits at x -178, y -216.
    /// </summary>
    private static DailyLoginItem GoldDay(int day, int gold, string picture) =>
        new DailyLoginItem(
            day,
            gold,
            new OfferData { gold = gold },
            new Picture($"daily/gold/{picture}").Sized(100).At(0, -8)
        ).At(((day - 1) % Columns - 1) * ColumnStep, -((day - 1) / Columns) * RowStep);

    private static DailyLoginItem SkinDay()
    {
        var prize = new Node("Skin")
            .Fill()
            .Add(
                Celebration.Twinkles(460, 110).At(0, -26),
                new Picture(CharacterFigure.Portrait(LastDaySkin)).Sized(196).Docked(Anchor.BottomRight, -12, 12),
                Theme.Title("Common/daily_login_skin", 34).Colored(Palette.Lemon).Sized(216, 100).At(-52, -26),
                new Picture("daily/marks/present").At(-206, -26)
            );
        // The offer stays empty because OnClickClaim makes the skin's bundle from LastDaySkin. Two
        // row steps put the tile at y -432, under both gold rows.
        return new DailyLoginItem(DailyLoginManager.CalendarDays, 1, new OfferData(), prize).At(0, -2 * RowStep);
    }
}
