namespace Zephro;

/// <summary>The versions below which the publisher demands or suggests an update, and where to get it.</summary>
public sealed class ForceUpdateConfig : ZephroConfig
{
    public string f_core_popupUpdate_url_store_android = "";
    public string f_core_popupUpdate_url_store_ios = "";
    public string f_core_popupUpdate_minVersion_android = "";
    public string f_core_popupUpdate_minVersion_ios = "";
    public string f_core_popupUpdate_targetVersion_android = "";
    public string f_core_popupUpdate_targetVersion_ios = "";
}
