/*
 * Builds the update dialog and fills in the labels and button groups that the base class works
 * with. The constructor makes two layouts in the same place: groupOkCancel with a later and an
 * update button, and groupOk with an update button alone. Both update buttons lead to
 * OnClickUpdate, and the later button goes straight to the base class.
 */
using Zephro;

namespace Scoopcast.Game;

/// <summary>The look of the publisher's update popup. It starts in the game's language, for systems that it has no texts for.</summary>
[Template(TemplatePath)]
public sealed class PopupUpdate : ZephroPopupForceUpdate
{
    private const float NoStoreSeconds = 2.5f;

    public PopupUpdate()
    {
        var update = Captioned("update_now", Tone.Green, 240).Named("BtnUpdate").OnClick(OnClickUpdate);
        var later = Captioned("update_later", Tone.Pink, 240).Named("BtnLater").OnClick(ButtonCancel);
        var updateAlone = Captioned("update_now", Tone.Green, 320).Named("BtnUpdate").OnClick(OnClickUpdate);
        (textUpdate, textUpdate1, textCancel) = (update.Caption, updateAlone.Caption, later.Caption);
        textTitle.Text = Translate("update_title");

        // Only the later button carries a BackButton; the layout with the single update button has
        // none.
        var dialog = this.Dialog(null, 580, 640, close: null, PopupOrder.Loading, PublisherSetup.AboveLoading)
            .Add(
                Theme.Well(500, 260).At(0, 120).Add(new Picture("ui/publisher/update")),
                textTitle.Sized(490, 120).At(0, -82),
                groupOkCancel.At(0, -212).Add(later.With(new BackButton()).At(-130, 0), update.At(130, 0)),
                groupOk.At(0, -212).Add(updateAlone)
            );
        // Set directly because the product name is ready text, not a localization key. Captioned
        // passes null to its button and fills the caption afterwards for a similar reason.
        dialog.Title.Text = ApplicationInfo.ProductName;
    }

    /// <summary>
    /// An initializer runs before the base constructor, so this label exists there already. The
    /// three button captions are assigned in this class's constructor and are null until then.
    /// </summary>
    protected override Label textTitle { get; } = Theme.Body(size: 32);

    protected override Label textUpdate { get; }

    protected override Label textUpdate1 { get; }

    protected override Label textCancel { get; }

    // A forced update that leads nowhere would leave the player guessing why nothing happens.
    private void OnClickUpdate()
    {
        // A false result means that no store was opened, and the player is told so for 2.5
        // seconds.
        if (!ButtonUpdate())
            Toast.getInstance().showToast(Translate("update_no_store"), NoStoreSeconds);
    }

    private static string Translate(string code) => LanguageUtils.GetLocalizeShort(code, LanguageCategory.Settings);

    private static CandyButton Captioned(string code, Tone tone, float width)
    {
        var button = Theme.Button(null, tone, width);
        button.Caption.Text = Translate(code);
        return button;
    }
}
