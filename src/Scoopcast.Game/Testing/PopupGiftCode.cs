/*
 * Asks for a code and, when it matches the one in the settings, marks the player as a tester and
 * offers the way to the test panel. The button and the text field's submit both lead to
 * ClickRedeem, which calls OpenTestMode on a match. Show goes there directly when test or cheat
 * mode is on, without any code.
 */
namespace Scoopcast.Game;

/// <summary>A box that seems to take gift codes. The only code that it knows is the tester's, from the settings.</summary>
[Template(TemplatePath)]
public sealed class PopupGiftCode : SingletonPopup<PopupGiftCode>
{
    private const string TemplatePath = "Prefabs/UI/Home/PopupGiftCode";
    private const float ExpandSeconds = 1;

    private readonly TextField txtName = Theme.Field("Tester/gift_hint", 440, 76).Named("CodeField");
    private readonly Button communityLink = Theme.Button("Profile/community", Tone.Lilac, 440, 72, "language");

    public PopupGiftCode()
    {
        txtName.Submitted += _ => ClickRedeem();
        this.Dialog("Tester/gift_title", 540, 440, Hide, PopupOrder.TransparentInfo)
            .Add(
                Theme.Icon("gift", 104).At(0, 108),
                txtName.At(0, 2),
                Theme.Button("Tester/redeem").At(Anchor.Bottom, 0, 94).OnClick(ClickRedeem),
                communityLink.At(Anchor.Bottom, 0, -66).OnClick(ClickText)
            );
    }

    public static PopupGiftCode getInstance() => getInstance(TemplatePath, nameof(PopupGiftCode));

    /// <summary>Appears without the registry, the popup event or the sound.</summary>
    public override void Show()
    {
        Node.Active = true;
        txtName.Text = "";
        // Looked up at each showing, so the button is there only while there is a page to open.
        communityLink.SetActive(CommunityPage.Exists);
        if (Constants.TEST_MODE || Constants.CHEAT_MODE)
            OpenTestMode();
    }

    public void ClickRedeem()
    {
        // A missing or empty setting matches nothing, so an empty field can't pass. The comparison
        // is exact, including case and spaces.
        if (Settings.Text("tester_code") is { Length: > 0 } code && txtName.Text == code)
            OpenTestMode();
        else
            PopupMessage.Show("Ehe");
    }

    public void OpenTestMode()
    {
        // The mark goes into the game data and is saved at once, before the message tells of it.
        DBHelper.GameData.data.is_tester = 1;
        DBHelper.SaveGameData(DBHelper.GameData, true);
        PopupMessage.Show(
            "You have became a tester! Click version label to enable test mode.",
            lbMiddle: "Enter Test UI",
            onClickMiddle: EnterTestUI
        );
    }

    public void ClickText() => CommunityPage.Open();

    /// <summary>The box grants no gifts.</summary>
    public void OnReward(OpenNextAction actionNext) { }

    private void EnterTestUI()
    {
        var panel = UITestGame.getInstance();
        panel.Show();
        // The wait runs on the panel, not on this box, which hides on the next line. The panel is
        // shown first and expands a second later.
        panel.After(Wait.RealSeconds(ExpandSeconds), panel.Expand);
        Hide();
    }
}
