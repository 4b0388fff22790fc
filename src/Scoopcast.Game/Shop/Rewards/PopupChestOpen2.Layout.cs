/*
 * Lays out the reveal screen and switches its parts between stages. SetStage clears it for a new
 * reveal, ShowButtons picks the buttons that fit the progress, and FitSlots sizes the rewards to
 * their number. The constructor only places things; what is visible at any moment is decided by
 * these methods and by the reveal code that calls them.
 */
namespace Scoopcast.Game;

public sealed partial class PopupChestOpen2
{
    /// <summary>
    /// Shared by Next and OK, which can lie on the same spot because ShowButtons shows just one of
    /// them.
    /// </summary>
    private const float ButtonY = 150;

    private readonly Node prize = new("Prize");
    private readonly Node celebration = new("Celebration");
    private readonly Picture giftBox = new("shop/wares/open_gift");
    private readonly Rig rarityEffect = new("rarity") { RealTime = true };
    private readonly Label txtInfo = Theme.Title(size: 42).Named("Info");
    /// <summary>
    /// Sits in a pill on the Next button, so it disappears together with that button.
    /// </summary>
    private readonly Label txtNextCount = Theme.Title(size: 30).Named("NextCount");
    private readonly CandyButton btnOk = Theme.Button("Shop/collect", width: 300).Named("BtnOk");
    private readonly CandyButton btnNext = Theme.Button("Shop/next", width: 300).Named("BtnNext");
    private readonly CandyButton btnSkipAll = Theme.Button("Shop/skip_all", Tone.Lilac, 210, 64).Named("BtnSkipAll");

    public PopupChestOpen2() =>
        this.Add(
            celebration
                .Fill()
                .Add(
                    Celebration.Rays(760).At(0, 150),
                    Celebration.Twinkles(560, 460).At(0, 150),
                    Celebration.Confetti()
                ),
            Theme.Ribbon("Shop/reveal_title", 400).At(Anchor.Top, 0, -150),
            Chest.Pivoted(Anchor.Bottom).Scaled(1.05f).At(Anchor.Bottom, 0, 240),
            giftBox.Docked(Anchor.Bottom, 0, 244),
            prize.At(0, 165).Add(rarityEffect, ListPanel, txtInfo.Sized(560, 56).At(0, -150)),
            btnNext
                .At(Anchor.Bottom, 0, ButtonY)
                .OnClick(ClickNext)
                .Add(Theme.Pill(56, 56, Palette.Alert).At(Anchor.TopRight, -12, -6).Add(txtNextCount.Fill(4))),
            btnSkipAll.At(Anchor.Bottom, 0, 56).OnClick(ClickSkipAll),
            btnOk.At(Anchor.Bottom, 0, ButtonY).With(new BackButton()).OnClick(ClickOk)
        );

    /// <summary>
    /// Reads isShowAll, so that has to be set first. It also hides the chest, so it has to run
    /// before OpenChest and not after; without a chest the gift box takes its place.
    /// </summary>
    private void SetStage(bool hasChest)
    {
        IElement[] later = [ListPanel, celebration, rarityEffect, txtInfo, btnOk, btnSkipAll, Chest];
        foreach (var part in later)
            part.SetActive(false);
        giftBox.SetActive(!hasChest);
        // Until the first reward is out, Next would use one up unseen.
        btnNext.Interactable = false;
        btnNext.SetActive(!isShowAll);
    }

    private void ShowButtons(bool isFinished)
    {
        btnOk.SetActive(isFinished);
        btnNext.SetActive(!isFinished);
        btnSkipAll.SetActive(!isFinished);
    }

    /// <summary>
    /// Fewer rewards are drawn larger: one at 2, two at 1.8, up to two full rows at 1.45, and more
    /// at normal size. The cases are tried from the top, so two never reaches the row rule.
    /// </summary>
    private void FitSlots(int count) =>
        ListPanel.Scaled(
            count switch
            {
                <= 1 => 2,
                2 => 1.8f,
                <= 2 * Columns => 1.45f,
                _ => 1,
            }
        );
}
