/*
 * Plays tutorials against a running game and checks how they start, advance, end and are
 * remembered. Two tests use the shipped decoration guide; the others build a small guide from Step
 * and register it with WithGuide under the name in Guide. TutorialTrigger starts a guide by its
 * trigger and refuses one already completed, while TutorialMgr.ShowTutorial starts it by name and
 * refuses only while one is running.
 */
using static Scoopcast.Game.TutorialActionType;

namespace Scoopcast.Game.Tests;

public class TutorialTests
{
    private const string Guide = "test";

    [Fact]
    public void TheGuideToDecorationLeadsThroughTheTabsOnce()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        game.OpenDecorationWithGuide();

        game.Reach("BtnMask");
        // These clicks go to screen positions, not to names. The one on the back button must not
        // leave the decoration, or the pet tab's items would not be seen afterwards.
        game.Click(game.NodeNamed("DecorationPanel/BtnBack").WorldRect.Center);
        game.Click(game.NodeNamed("TabPet").WorldRect.Center);
        game.Until(() => game.Sees("tap_to_go_on"));
        Assert.True(game.Sees("Item_cat"));
        game.Click(Screen.Size / 2);
        game.Click(Screen.Size / 2);
        game.Click("BtnMask");
        game.Until(() => game.Sees("Item_Sailor"));
        Assert.Equal(0, PopupManager.Instance.GetVisiblePopupCount());

        // A crash gives the game no orderly shutdown, so the guide stays away afterwards only if
        // its completion was stored before.
        game.Restart(crash: true);
        game.StartToHome();
        game.OpenDecorationWithGuide();
        Assert.False(TutorialMgr.IsRunning);
    }

    [Theory]
    [InlineData("skip")]
    [InlineData("escape")]
    [InlineData("leave before it shows")]
    public void TheGuideNeverTrapsThePlayer(string wayOut)
    {
        using var game = GameDriver.Launch();
        var scene = game.StartToHome();
        game.OpenDecorationWithGuide();

        if (wayOut == "leave before it shows")
        {
            // Two frames are too few for the guide to show, so the player leaves while it is still
            // pending.
            game.Step(2);
            scene.FromDecoToHomeState();
        }
        game.Wait(1);
        // The else branch also serves the player who left early, so a skip must do no harm back at
        // home.
        if (wayOut == "escape")
            game.PressKey(Key.Back);
        else
            game.SkipGuide();
        game.Wait(0.5f);

        Assert.True(TutorialTrigger.IsTutorialOpened("OPEN_DECORATION"));
        Assert.Null(PopupTutorialMask.instance);
        // Only a player still in the decoration has to leave it before going live.
        if (!GameScene.IsHome)
            game.LeaveDecoration();
        game.GoLive();
    }

    [Fact]
    public void AStepRepeatsAndAMissingTargetEndsTheGuide()
    {
        // The first step needs three presses and, with force set to 1, shows no skip button. The
        // second names a node that does not exist, which must end the guide instead of leaving it
        // waiting.
        using var game = WithGuide(
            Step(Click, "Target", new() { repeat_action = 3, force = 1 }),
            Step(Click, "Nowhere", new())
        );
        var (presses, starts, finishes) = (0, 0, 0);
        game.Show(Theme.Button(null).Named("Target").OnClick(() => presses++));

        Assert.True(TutorialMgr.ShowTutorial(Guide, () => starts++, () => finishes++));
        for (int i = 0; i < 3; i++)
        {
            game.Click("BtnMask");
            Assert.False(game.Sees("Btn_guide_skip"));
        }
        game.Wait(0.3f);

        // Three presses make one start and one finish: repeats do not restart the guide, and the
        // missing target still leads to the finish callback.
        Assert.Equal((3, 1, 1), (presses, starts, finishes));
        // The trigger refuses a completed guide, but ShowTutorial replays it. The second
        // ShowTutorial is refused because the replay is still running.
        Assert.False(TutorialTrigger.Trigger(Guide));
        Assert.True(TutorialMgr.ShowTutorial(Guide));
        Assert.False(TutorialMgr.ShowTutorial(Guide));
    }

    [Fact]
    public void TheHoleDoesNothingOnceItsButtonIsGone()
    {
        using var game = WithGuide(Step(Click, "Target", new()));
        var button = game.Show(Theme.Button(null).Named("Target"));
        TutorialTrigger.Trigger(Guide);
        game.Reach("BtnMask");

        // The button goes after the mask has settled on it, so the click lands on a hole with
        // nothing behind. The guide must neither fail nor count it as a press.
        button.Node.Destroy();
        game.Click("BtnMask");

        Assert.True(TutorialMgr.IsRunning);
    }

    [Fact]
    public void AWaitInANewSceneBeginsWithThatScene()
    {
        var later = Step(TutorialActionType.Wait, null, new() { time_wait = 1 });
        later.scene = "Elsewhere";
        using var game = WithGuide(Step(TutorialActionType.Wait, null, new()), later);
        Scenes.Register("Elsewhere", () => new Node());
        // An open popup holds back TryTrigger; the same call succeeds once the popups are hidden.
        PopupMessage.Show("In the way");
        Assert.False(TutorialTrigger.TryTrigger(Guide));
        PopupManager.Instance.HideAllPopups();
        Assert.True(TutorialTrigger.TryTrigger(Guide));
        // Three seconds in the old scene exceed the one-second wait of the later step, yet must
        // not count towards it. After the load, 0.8 s is too short and 0.8 + 0.5 = 1.3 s is
        // enough.
        game.Wait(3);

        Scenes.Load("Elsewhere");
        game.Wait(0.8f);
        Assert.True(TutorialMgr.IsRunning);
        game.Wait(0.5f);
        Assert.True(TutorialMgr.IsTutorialOpened(Guide));
    }

    private static TutorialAction Step(TutorialActionType kind, string? target, TutorialActionData data) =>
        new()
        {
            action = kind,
            target_name = target,
            data = data,
        };

    /// <summary>
    /// The guide is added after the new player is made, and each step takes its position as its id.
    /// Name and trigger are the same text, so Guide works for TutorialMgr and TutorialTrigger
    /// alike.
    /// </summary>
    private static GameDriver WithGuide(params TutorialAction[] steps)
    {
        var game = Saves.NewPlayer();
        foreach (var (i, step) in steps.Index())
            step.id = i;
        DBHelper.TutorialConfigSO.tutorials.Add(
            new()
            {
                tutorialId = 99,
                name_code = Guide,
                trigger = Guide,
                actions = [.. steps],
            }
        );
        return game;
    }
}
