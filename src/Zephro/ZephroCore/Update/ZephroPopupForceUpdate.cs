namespace Zephro;

/// <summary>What the update popup does. A game gives it a look, and registers that at <see cref="TemplatePath"/>.</summary>
public abstract class ZephroPopupForceUpdate : Component
{
    public const string TemplatePath = "ZephroPopupForceUpdate";

    protected Node groupOkCancel { get; } = new("GroupOkCancel");

    protected Node groupOk { get; } = new("GroupOk");

    protected abstract Label textTitle { get; }

    protected abstract Label textUpdate { get; }

    protected abstract Label textUpdate1 { get; }

    protected abstract Label textCancel { get; }

    public void ShowOkOnly() => (groupOkCancel.Active, groupOk.Active) = (false, true);

    public void ShowOkCancel() => (groupOkCancel.Active, groupOk.Active) = (true, false);

    /// <summary>Puts the texts into the system's language, where there are any for it.</summary>
    public void UpdateUI()
    {
        if (ZephroPopupForceUpdateLanguage.Find(FDeviceInfoRepo.Language) is not { } texts)
            return;
        textTitle.Text = texts.Title;
        textUpdate.Text = textUpdate1.Text = texts.Update;
        textCancel.Text = texts.Cancel;
    }

    /// <summary>The popup stays open. The address is remote text, so only a web page is opened.</summary>
    /// <returns>False when there was no page to open, as where neither the configuration nor the settings name one.</returns>
    public bool ButtonUpdate()
    {
        string address = ZephroConfig.Instance<ForceUpdateConfig>().f_core_popupUpdate_url_store_android;
        return ILinks.Open(address == "" ? ApplicationInfo.StorePage : address, allowMail: false);
    }

    public void ButtonCancel() => Node.Active = false;

    protected override void OnCreated() => Node.SurvivesSceneLoads = true;
}
