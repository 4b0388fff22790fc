/*
 * Stores what the picker's customer should look like and hands it over only when the picker is
 * shown. The setters record the order, hint step, mood or VIP state and raise needReloadCustomer.
 * ShowCustomer, called from Show, then passes it all to customerController and lowers the flag, so
 * reopening without changes does not restart the order or the animation.
 */
namespace Scoopcast.Game;

// The copy of the waiting customer, which keeps the order in sight.
public sealed partial class PJSelectIngredientsController
{
    private PJProductModel? _currentProduct;
    private PJOrderHintStep _currentOrderHintStep;
    private PJCustomerMood _currentCustomerBehavior;
    private string _currentNPCSkin = "";
    private bool _isCurrentNPCVip;
    private int _rewardPerVipCustomer;
    private bool needReloadCustomer;

    public PJSelectIngredientsController SetOrderHintStep(PJOrderHintStep step) =>
        Set(() => (_currentOrderHintStep, needReloadCustomer) = (step, true));

    public PJSelectIngredientsController SetCustomerBehavior(PJCustomerMood mood) =>
        Set(() => (_currentCustomerBehavior, needReloadCustomer) = (mood, true));

    /// <summary>
    /// Leaves the hint step and the mood as they were, so a new customer needs those set
    /// separately.
    /// </summary>
    public PJSelectIngredientsController SetGuideNPC(
        PJProductModel product,
        string skin,
        bool isVip,
        int rewardPerVipCustomer
    )
    {
        (_currentProduct, _currentNPCSkin) = (product, skin);
        (_isCurrentNPCVip, _rewardPerVipCustomer) = (isVip, rewardPerVipCustomer);
        needReloadCustomer = true;
        return this;
    }

    /// <summary>
    /// Lasts until the next Show, which switches the customer on again.
    /// </summary>
    public PJSelectIngredientsController HideNPC() => Set(() => customerController.SetActive(false));

    private void ShowCustomer()
    {
        customerController.SetActive(true);
        // Without a product the flag stays raised, so a hint step or mood set early is not lost.
        if (needReloadCustomer && _currentProduct is not null)
        {
            customerController.SetVipReward(_rewardPerVipCustomer).SetVip(_isCurrentNPCVip).SetSkin(_currentNPCSkin);
            customerController.ShowOrder(_currentProduct, _currentOrderHintStep, typeWriter: false);
            // Any mood other than these three plays the idle animation.
            Action playMood = _currentCustomerBehavior switch
            {
                PJCustomerMood.Happy => customerController.PlayHappyAnimation,
                PJCustomerMood.Angry => customerController.PlayAngryAnimation,
                PJCustomerMood.Sad => customerController.PlaySadAnimation,
                _ => customerController.PlayIdleAnimation,
            };
            playMood();
            needReloadCustomer = false;
        }
        // Stands outside the condition, so the timer is brought up to date on each showing, even
        // for an unchanged customer.
        customerController.UpdateTimer();
    }
}
