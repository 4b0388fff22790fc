/*
 * Builds a notice dialog whose close button and bottom button both call Hide, which leaves the
 * built popup in place for the next getInstance to hand out again.
 */
namespace Scoopcast.Game;

/// <summary>Tells the player that a purchase needs more gold than they have.</summary>
[Template(TemplatePath)]
public sealed class PopupNotEnoughGold : SingletonPopup<PopupNotEnoughGold>
{
    private const string TemplatePath = "Prefabs/UI/Common/" + nameof(PopupNotEnoughGold);

    /// <summary>
    /// Content is placed from the dialog's centre: the well's top is at 104 + 128 = 232, just under
    /// the ribbon, whose lower edge is at 295 - 60 = 235.
    /// </summary>
    public PopupNotEnoughGold() =>
        this.Dialog("Common/not_enough_gold_title", 540, 590, Hide, PopupOrder.TransparentInfo4)
            .With(new MrecSlot(nameof(PopupNotEnoughGold)))
            .Add(
                Theme.Well(460, 256).At(0, 104).Add(new Picture("ui/notices/empty_piggy")),
                Theme.Body("Common/not_enough_gold_msg", 28).Sized(460, 112).At(0, -86),
                Theme.Button("Common/got_it").At(Anchor.Bottom, 0, 84).OnClick(Hide)
            );

    public static PopupNotEnoughGold getInstance() => getInstance(TemplatePath, nameof(PopupNotEnoughGold));
}
