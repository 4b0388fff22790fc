using System.Collections;

namespace Zephro;

/// <summary>The start-up step that reads the device's advertising id. Where there is none, the last one known serves.</summary>
public sealed class ZephroAdvertisingId : IFInit
{
    public const string ZEPHRO_ADVERTISING_ID = "zephro_analytics_advertising_id";

    /// <summary>Empty until known.</summary>
    public static string AdvertisingId => FDataPool.Instance.GetOrSet(ZEPHRO_ADVERTISING_ID, "");

    public IEnumerator Init()
    {
        if (IDevice.Current.AdvertisingId is { } id)
        {
            FDataPool.Instance.Save(ZEPHRO_ADVERTISING_ID, id);
            FPlayerInfoRepo.SelfDefine.AddProperty("advertisingId", id);
        }
        yield return null;
    }
}
