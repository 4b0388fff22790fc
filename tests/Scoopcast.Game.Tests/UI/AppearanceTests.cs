/*
 * Checks that panels animate in and out and end exactly where they were laid out. The tests work
 * on the bare game in the field, which xUnit creates anew for each case and Dispose closes.
 * ShowPanel places a panel of size 100 at (10, 20), HideAndShow takes it through a full round, and
 * AssertAtRest compares its position and scale.
 */
namespace Scoopcast.Game.Tests;

public sealed class AppearanceTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public static TheoryData<bool, AnimType> Kinds =>
        new()
        {
            { false, AnimType.Scale },
            { false, AnimType.MoveLeft },
            { true, AnimType.Scale },
            { true, AnimType.MoveUp },
        };

    public void Dispose() => game.Dispose();

    [Fact]
    public void APanelRisesIntoItsPlaceEvenWhileTheGameIsPaused()
    {
        // Scaled time stands still here, so the panel can only arrive if its animation runs on
        // unscaled time.
        Time.Scale = 0;
        var panel = ShowPanel(new AnimShowUI { m_AnimType = AnimType.MoveUp });
        Assert.Equal(-100, panel.Y, 0.01);

        game.Wait(0.5f);
        AssertAtRest(panel);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void APanelComesBackToTheSamePlaceAfterHiding(bool readsOnce, AnimType kind) => HideAndShow(readsOnce, kind);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void WithAnimationsOffAPanelIsSimplyInItsPlace(bool readsOnce, AnimType kind)
    {
        GameSetting.getInstance().SaveSetting_AnimUI(false);
        HideAndShow(readsOnce, kind);
    }

    [Fact]
    public void AnAppearanceStartsOnceAndReportsItsEnd()
    {
        int done = 0;
        var appearance = new AnimShowUI_Static { m_DelayAnim = 0.2f, OnAnimShowDone = () => done++ };
        ShowPanel(appearance);
        game.Wait(0.3f);
        // The delay of 0.2 has passed and the animation is under way; a second start must neither
        // restart it nor make it report twice.
        appearance.StartAnim();
        Assert.Equal(0, done);

        game.Wait(1);
        Assert.Equal(1, done);
    }

    private static void AssertAtRest(Node panel) =>
        Assert.Equal((new Vector2(10, 20), Vector2.One), (panel.AnchoredPosition, panel.Scale));

    private Node ShowPanel(Appearance appearance) => game.Show(new Node().Sized(100).At(10, 20).With(appearance));

    private void HideAndShow(bool readsOnce, AnimType kind)
    {
        Appearance appearance = readsOnce ? new AnimShowUI_Static() : new AnimShowUI();
        appearance.m_AnimType = kind;
        var panel = ShowPanel(appearance);
        game.Wait(1);
        AssertAtRest(panel);

        appearance.AnimHide();
        game.Wait(1);
        // The rectangle is the panel's resting place, so hidden means either moved clear of it or
        // shrunk to nothing, depending on the kind.
        Assert.False(panel.WorldRect.Overlaps(new Rect(280, 538, 100, 100)) && panel.Scale.X > 0);
        appearance.StartAnim();
        game.Wait(1);
        AssertAtRest(panel);
    }
}
