/*
 * Animates the messages and the dish, as steps that the session's routines start or wait for.
 * ShowDish places the dish at its starting point, PulseDish makes it swell, and HandOver joins
 * them with the glide to the customer. The dish has two parts: productHolder carries the position,
 * imgProduct the scale and the alpha. ResetEffects hides the effects and stops their tweens.
 */
namespace Scoopcast.Game;

// The messages over the café, and the finished dish on its way to the customer.
public sealed partial class PJGameController
{
    private const float FadeSeconds = 0.2f;
    private const float GlideSeconds = 0.4f;
    private const float ShownDishScale = 1.5f;

    private Vector2 _txtReadySetGoDefaultPos;
    /// <summary>
    /// The result text glides to this point, so it must be set before the first result is shown.
    /// </summary>
    private Vector2 _txtResultDefaultPos;

    private void ResetEffects()
    {
        foreach (
            var effect in (IElement[])[txtInfo, txtResult, failAnim, maskFindNewRecipe, productHolder, sparkleEffect]
        )
            effect.Hidden().KillTweens();
        Snap(imgProduct, 1);
        Snap(iconRecipeBook, 0);
        imgProduct.Alpha = 0;
        failAnim.TimeScale = 1.5f;
    }

    /// <summary>Ends as the message begins to fade.</summary>
    private IEnumerator<Wait> ShowTextWithFadeAndMove(string message, float hold) =>
        RisingText.Show(txtInfo, message, _txtReadySetGoDefaultPos, hold);

    /// <summary>
    /// Returns at once while the sequence plays on, so a caller that needs a pause has to wait by
    /// itself.
    /// </summary>
    private void ShowResultTextWithAnim(string key, LanguageCategory category, string colour, float hold)
    {
        RisingText.Prepare(
            txtResult,
            $" {LanguageUtils.GetLocalizeShort(key, category)} ".Colored(colour),
            _txtResultDefaultPos
        );
        txtResult
            .Sequence()
            .Then(txtResult.TweenAlpha(1, FadeSeconds))
            .Then(txtResult.TweenLocalPosition(_txtResultDefaultPos, GlideSeconds).Eased(Ease.OutQuad))
            .Pause(hold)
            .Then(txtResult.TweenAlpha(0, GlideSeconds))
            .Pause(GlideSeconds)
            .Call(() => txtResult.SetActive(false));
    }

    private void ShowDish(PJProductModel order)
    {
        productHolder.Scaled(1).SetActive(true);
        productHolder.LocalPosition = productCreatedRectTransform.LocalPosition;
        imgProduct.Sprite = order.ProductSprite;
        imgProduct.TweenAlpha(1, FadeSeconds);
    }

    /// <summary>
    /// A pass runs from 1.5 up to 1.8 and back to 1.5, so the reversed second pass starts where the
    /// first one ended, without a jump.
    /// </summary>
    private Tween PulseDish() =>
        imgProduct
            .Scaled(ShownDishScale)
            .Sequence()
            .Then(imgProduct.TweenScale(1.8f, 0.5f).Eased(Ease.InQuad))
            .Then(imgProduct.TweenScale(ShownDishScale, 0.5f).Eased(Ease.InOutQuad))
            .Loop(2, LoopKind.Yoyo);

    private IEnumerator<Wait> HandOver(PJProductModel order)
    {
        ShowDish(order);
        sparkleEffect.SetActive(true);
        sparkleEffect.Play(0, "Complete", loop: true);
        yield return Wait.For(PulseDish());

        sparkleEffect.Hidden().ClearTracks();
        // Not waited for: the dish shrinks during the glide below, which takes the same 0.4
        // seconds.
        imgProduct.TweenScale(1, GlideSeconds).Eased(Ease.InOutQuad);
        yield return Wait.For(
            productHolder
                .TweenLocalPosition(productFinishedRectTransform.LocalPosition, GlideSeconds)
                .Eased(Ease.OutQuad)
        );

        // Reads the hint step again to show the bonus that OnCorrectProduct has already added, so
        // the step must not change before this point.
        if (TextGoldFly.Spawn(goldFlyPos.Position, HintBonus, flyDistance: 100, flyDuration: 0.7f) is not null)
            SoundConfig.getInstance().PlaySoundMissionComplete();
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(imgProduct.TweenAlpha(0, GlideSeconds));
    }
}
