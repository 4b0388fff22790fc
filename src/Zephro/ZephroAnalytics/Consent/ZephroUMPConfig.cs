namespace Zephro;

/// <summary>The values with which the publisher steers the consent flow.</summary>
public sealed class ZephroUMPConfig : ZephroConfig
{
    /// <summary>A <see cref="ZephroUMP.ConfigResult"/>.</summary>
    public int f_ump_consent = (int)ZephroUMP.ConfigResult.MediationWithoutCmp;

    /// <summary>Has each device forget its answer, once.</summary>
    public bool f_reset_cmp;
}
