/*
 * Lets the player type a new name and stores it in the player record. Show loads the current name
 * and remembers it; the save button and submitting the field both run ClickRename, which checks
 * the text, saves a real change and closes the popup. PopupProfile hears of the change through a
 * notification.
 */
namespace Scoopcast.Game;

/// <summary>Changes the player's name, on this device alone.</summary>
[Template(TemplatePath)]
public sealed class PopupRename : SingletonPopup<PopupRename>
{
    private const string TemplatePath = "Prefabs/UI/Popup/" + nameof(PopupRename);
    private const int LongestName = 16;
    private const float ToastSeconds = 2;

    private readonly TextField txtName = Theme.Field("Profile/rename_hint", 440, 76).Named("NameField");
    private readonly Button communityLink;
    /// <summary>
    /// The name as of the last Show, by which ClickRename tells whether anything changed.
    /// </summary>
    private string originalName = "";

    public PopupRename()
    {
        communityLink = Theme.Button("Profile/community", Tone.Lilac, 440, 72, "language").OnClick(ClickText);
        txtName.Submitted += _ => ClickRename();
        this.Dialog("Profile/rename_title", 540, 400, Hide, PopupOrder.TransparentInfo)
            .Add(
                Theme.Body("Profile/rename_msg", 28).Sized(460, 44).At(0, 110),
                txtName.At(0, 26),
                Theme.Button("Profile/rename_save").At(Anchor.Bottom, 0, 90).OnClick(ClickRename),
                communityLink.At(Anchor.Bottom, 0, -66)
            );
    }

    public static PopupRename getInstance() => getInstance(TemplatePath, nameof(PopupRename));

    public override void Show()
    {
        base.Show();
        txtName.Text = originalName = DBHelper.GetPlayer()?.username ?? "";
        txtName.Focus();
        communityLink.SetActive(CommunityPage.Exists);
    }

    public void ClickRename()
    {
        string name = TypedName.Trim(txtName.Text);
        // Sixteen characters pass and seventeen are refused, with the popup left open so the text
        // can be shortened. Length counts UTF-16 units, so many emoji use up two or more.
        if (name.Length > LongestName)
        {
            string refusal = LanguageUtils.GetLocalizeString(
                "player_name_too_long",
                "Player name is too long",
                LanguageCategory.Profile
            );
            Toast.getInstance().showToast(refusal, ToastSeconds);
            return;
        }
        // An empty or unchanged name, or a missing player, saves nothing but still closes the
        // popup.
        if (name != "" && name != originalName && DBHelper.GetPlayer() is { } player)
        {
            player.username = name;
            DBHelper.SavePlayer(player);
            // Posted after the new name is set, because the profile reads it back from the player.
            NotificationCenter.DefaultCenter.PostNotification(this, NotificationKey.OnChangeUsername);
        }
        Hide();
    }

    public void ClickText() => CommunityPage.Open();
}
