/*
 * Plays the success show as one routine, ShowPay, which waits for each stage before it starts the
 * next. Normal customers are stamped in and their wages counted, then the VIPs and the bonus if
 * they brought any gold, and at last the doubled claim appears. Count writes every stage into the
 * one amount label, so each starts from the total that the stage before it reached.
 */
namespace Scoopcast.Game;

// The show that counts up the pay. Its tweens all belong to the panel, so that hiding it ends them.
public sealed partial class PJDoneController
{
    /// <summary>The seconds that the gold of one kind of customer takes to count up.</summary>
    private const float spawnCustomerIconDelay = 4;
    private const float Beat = 0.2f;
    private const float StampSeconds = 0.45f;
    private static readonly Vector2 StampShake = new(8);

    private IEnumerator<Wait> ShowPay()
    {
        // Puts everything back to its opening state, as the same panel can be shown again after an
        // earlier session.
        txtSuccess.Alpha = txtReward.Alpha = 0;
        buttonClaimNormal.Scaled(0);
        buttonClaimBonus.Hidden();
        // An earlier show with VIPs has left this group at the side.
        normalCusomerHolder.Hidden().LocalPosition = _servedNormalHolderDefaultPos;
        vipCustomerHolder.Hidden();
        yield return Wait.Seconds(0.35f);

        yield return Play(txtSuccess.TweenAlpha(1, Beat));
        yield return Wait.For(StampIn(normalCusomerHolder, txtNormalCustomer, _normalCustomer));
        yield return Play(txtReward.TweenAlpha(1, Beat));

        // Not waited for, so the plain claim button grows while the wages are already counting.
        this.Sequence().Then(buttonClaimNormal.TweenScale(1, Beat));
        txtNormalReward.Text = "0";
        // The running total. With wages of 30, VIP pay of 20 and a bonus of 5, the label counts 0
        // to 30, 30 to 50 and 50 to 55.
        int wages = _normalCustomerGoldReward;
        yield return Wait.For(CountWages(0, wages, normalCustomerIcon, _normalCustomer));
        yield return Wait.Seconds(Beat);

        if (_vipCustomerGoldReward > 0)
        {
            yield return Play(
                normalCusomerHolder.TweenLocalPosition(normalCustomerMove.LocalPosition, 0.3f).Eased(Ease.OutCubic)
            );
            yield return Wait.For(StampIn(vipCustomerHolder, txtVIPCustomer, _vipCustomer));
            yield return Wait.For(CountWages(wages, wages + _vipCustomerGoldReward, vipCustomerIcon, _vipCustomer));
            wages += _vipCustomerGoldReward;
        }
        yield return Wait.Seconds(Beat);

        if (_bonusGoldReward > 0)
        {
            TextGoldFly.Spawn(goldFlyPos.Position, _bonusGoldReward, flyDistance: 100, flyDuration: 0.7f);
            yield return Play(Count(wages, wages + _bonusGoldReward, spawnCustomerIconDelay / 2));
            yield return Wait.Seconds(Beat);
        }

        txtClaimX2.Text = PJText.Common("claim") + " X2";
        txtBonusReward.Text = $"{_adGoldReward}";
        buttonClaimBonus.Scaled(1).SetActive(true);
        // The caption and amount have just changed their widths, so the button's row is laid out
        // afresh.
        buttonClaimBonus.Node.RebuildLayout();
        yield return Wait.Seconds(0.5f);
        // Swings between full size and 1.1 without being waited for, until the panel is hidden and
        // its tweens are killed.
        this.Sequence()
            .Then(buttonClaimBonus.TweenScale(1.1f, 1).Eased(Ease.InOutSine))
            .Loop(kind: LoopKind.Yoyo)
            .Unscaled();
    }

    /// <summary>Slams a group of served customers down on the panel.</summary>
    private IEnumerator<Wait> StampIn(Node group, Label txtCount, int count)
    {
        txtCount.Text = $"{count}";
        // Starts tilted and half as large again, so that the tween below reads as a fall onto the
        // panel.
        group.Rotated(-15).Scaled(1.5f).SetActive(true);
        yield return Wait.For(
            this.Sequence()
                .Then(group.TweenScale(1.3f, StampSeconds / 2).Eased(Ease.InOutSine))
                .Along(group.TweenRotation(0, StampSeconds / 2).Eased(Ease.InOutSine))
        );
        // Squashes and springs back over 0.37 seconds. The routine waits just 0.2, so the group is
        // still settling when the next stage starts.
        this.Sequence()
            .Then(group.TweenScale(new Vector2(1.2f, 0.8f), 0.12f).Eased(Ease.OutSine))
            .Then(group.TweenScale(1, 0.25f).Eased(Ease.OutElastic));
        panel.TweenShake(StampShake, Beat);
        yield return Wait.Seconds(Beat);
    }

    private IEnumerator<Wait> CountWages(int from, int to, Picture icon, int customers)
    {
        // No gold means nothing to count: a session with VIPs alone skips the icons and the four
        // seconds for normal customers.
        if (from == to)
            yield break;
        CountFXManager.getInstance().StartCountFX(icon, CountType.PJServedCustomer, customers);
        // Gives the first icons a second's start before the number moves.
        yield return Wait.Seconds(1);
        yield return Play(Count(from, to, spawnCustomerIconDelay));
    }

    private Tween Count(int from, int to, float seconds) =>
        this.TweenValue(from, to, seconds, gold => txtNormalReward.Text = $"{(int)MathF.Round(gold)}")
            .Eased(Ease.OutQuad);

    /// <summary>
    /// Wraps the tween in a sequence of this component, so that KillTweens reaches tweens of child
    /// nodes as well.
    /// </summary>
    private Wait Play(Tween tween) => Wait.For(this.Sequence().Then(tween));
}
