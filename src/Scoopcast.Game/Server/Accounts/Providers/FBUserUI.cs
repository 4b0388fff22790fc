namespace Scoopcast.Game;

/// <summary>The social network's user by picture and name, or the button that logs them in.</summary>
public sealed class FBUserUI : Component
{
    private const int AvatarSize = 128;

    public FBUserUI()
    {
        // The handler plays the click itself.
        m_BtnLogin.Node.Get<SoundButton>()?.Remove();
        this.Sized(340, 96)
            .Add(
                new Picture("account/social").Sized(88).Docked(Anchor.Left).With(m_ImgAvatar),
                m_LbUserName.Aligned(Anchor.Left).Sized(236, 48).Docked(Anchor.Right),
                m_BtnLogin.OnClick(OnClickLogin)
            );
    }

    public Label m_LbUserName { get; } = Theme.Body(size: 30);

    public RemoteImage m_ImgAvatar { get; } = new();

    public CandyButton m_BtnLogin { get; } = Theme.Button("Settings/sign_in", Tone.Pink);

    public void LoadFBUserInfoFromCache()
    {
        var user = MyFacebookUtil.GetFBUserInfo();
        bool known = user.m_FBID != "";
        m_LbUserName.Text = user.m_FBName;
        m_LbUserName.SetActive(known);
        m_ImgAvatar.SetActive(known);
        m_BtnLogin.SetActive(!known);
        if (known)
            m_ImgAvatar.LoadImageFromURL(user.getAvatarURL(AvatarSize), RemoteImage.SmallestSide, null, false);
    }

    public void OnClickLogin()
    {
        SoundConfig.getInstance().PlaySoundClick();
        LogIn().Forget();
    }

    public void OnLoginSuccess(FBUserInfo user) => LoadFBUserInfoFromCache();

    protected override void OnFirstFrame()
    {
        LoadFBUserInfoFromCache();
        MyFacebookUtil.getInstance().OnLoginSuccess += OnLoginSuccess;
    }

    protected override void OnDestroyed() => MyFacebookUtil.instance?.OnLoginSuccess -= OnLoginSuccess;

    // A login replaces the wrapper's handlers, this widget's among them, so it waits for its own.
    private async Task LogIn()
    {
        if ((await Await(MyFacebookUtil.getInstance().DoLoginFB())).userInfo is { } user)
            OnLoginSuccess(user);
    }
}
