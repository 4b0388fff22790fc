/*
 * Builds one row of the notice in its constructor and offers no way to change it afterwards.
 * PopupAchievementComplete creates a fresh item, with text it has already localized, for each task
 * it announces, so a row lives only as long as its notice needs it.
 */
namespace Scoopcast.Game;

/// <summary>One met task in <see cref="PopupAchievementComplete"/>.</summary>
public sealed class AchievementCompleteItem : Component
{
    private readonly Label txtContent = Theme.Body(size: 25).Aligned(Anchor.Left);

    public AchievementCompleteItem(string text)
    {
        txtContent.Text = text;
        this.Sized(520, 88)
            .With(new AnimShowUI())
            .Add(
                Theme.Pill(0, 0, Palette.GoldTint).Fill(),
                Theme.Icon("trophy", 60).At(Anchor.Left, 52, 0),
                Theme
                    .Body("Award/task_complete", 20)
                    .Colored(Palette.Accent)
                    .Aligned(Anchor.Left)
                    .Sized(340, 26)
                    .At(4, 19),
                txtContent.Sized(340, 34).At(4, -12),
                Theme.Icon("check", 52).At(Anchor.Right, -48, 0)
            );
    }
}
