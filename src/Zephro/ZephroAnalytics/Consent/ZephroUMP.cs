/*
 * Asks the player for consent, tells mediation the result, and then lets ads and the tracking step
 * begin. ShowConsentForm starts a Flow as a routine, which on a first open may wait for the
 * publisher's values, then reads its mode and requests the consent status. The platform's
 * callbacks carry it on from there: OnConsentInfoUpdated, then OnFormDone, with HandOver as the
 * way out on success and on failure. Mode None skips the request and calls the three callbacks
 * directly. The flags for the first open and the reset live in Preferences and so outlast the
 * launch.
 */
namespace Zephro;

/// <summary>The consent flow, which comes before attribution and personalised ads. It runs on the main thread.</summary>
public static class ZephroUMP
{
    public const string IS_FIRST_OPEN = "f_is_first_open";
    public const string RESET_CMP = "f_reset_cmp";
    public const string TCF_TL_CONSENT = IConsent.AdditionalConsentKey;

    /// <summary>The mediation service's number among the ad providers.</summary>
    public const string IS_CONSENT_VALUE = "2878";

    private const string Tag = "ZephroUMP > ";
    private const float ConfigWaitSeconds = 5;

    /// <summary>How much of the flow runs.</summary>
    public enum ConfigResult
    {
        /// <summary>Nothing is asked.</summary>
        None,

        /// <summary>The form is shown where required, but mediation is given consent beforehand.</summary>
        MediationWithoutCmp,

        /// <summary>Mediation is given the player's answer.</summary>
        MediationWithCmp,
    }

    /// <summary>
    /// Read from the current consent state at each call, so a button that depends on it has to ask
    /// again after the flow has moved on.
    /// </summary>
    public static bool RequirePrivacyOptionsForm => Consent.PrivacyOptions == PrivacyOptionsStatus.Required;

    private static IConsent Consent => IConsent.Current;

    /// <summary>Starts the flow and returns at once.</summary>
    /// <param name="onSetIronSourceConsent">Hears whether the mediation service has consent.</param>
    /// <param name="onInitializeAdmob">Called when ads may be requested.</param>
    /// <param name="onShowPopupATT">The tracking step, which runs exactly once whatever happens.</param>
    public static void ShowConsentForm(
        Action<bool>? onSetIronSourceConsent,
        Action? onInitializeAdmob,
        Action? onShowPopupATT
    )
    {
        Log.Info("Start CoWaitRemoteConfig");
        // Each call gets a Flow of its own, so the callbacks and the mode of two calls do not mix.
        FGameObj.Instance.StartRoutine(
            new Flow(onSetIronSourceConsent, onInitializeAdmob, onShowPopupATT).CoWaitRemoteConfig()
        );
    }

    public static void ShowPrivacyOptionsForm()
    {
        Log.Info(Tag + "ShowPrivacyOptionsForm");
        Consent.ShowPrivacyOptionsForm(static error =>
        {
            if (error is not null)
                Log.Error($"{Tag}ShowPrivacyOptionsForm === Error: {error.Message}");
        });
    }

    /// <summary>In "2~1.2878~dv.9" the providers 1 and 2878 have consent; 9 was only shown to the player.</summary>
    private static bool HasMediationConsent() =>
        Preferences.GetString(TCF_TL_CONSENT).Split("~dv.")[0].Split('~', '.').Contains(IS_CONSENT_VALUE);

    private sealed class Flow(Action<bool>? onSetIronSourceConsent, Action? onInitializeAdmob, Action? onShowPopupATT)
    {
        private ConfigResult mode;

        /// <summary>
        /// A missing first-open flag counts as 1. The flag is cleared only after the wait, so a
        /// launch that ends while waiting waits again next time; without a gateway it is cleared
        /// with no wait.
        /// </summary>
        public IEnumerator<Wait> CoWaitRemoteConfig()
        {
            if (Preferences.GetInt(IS_FIRST_OPEN, 1) == 1)
            {
                if (ZephroHosts.HasGateway)
                    yield return Wait.For(WaitForConfig());
                Preferences.SetInt(IS_FIRST_OPEN, 0);
            }

            // Has to follow the wait, so that values which have just arrived decide the mode.
            var config = ZephroConfig.Instance<ZephroUMPConfig>();
            // The number has to be that of a ConfigResult: 0 asks nothing, 1 and 2 show the form
            // where required.
            mode = (ConfigResult)config.f_ump_consent;
            // The stored key limits the reset to once per device, even while the publisher leaves
            // the switch on. It comes before the status request, which then starts without the old
            // answer.
            if (config.f_reset_cmp && !Preferences.HasKey(RESET_CMP))
            {
                Log.Info(Tag + "Reset CMP");
                Preferences.SetInt(RESET_CMP, 1);
                Consent.Reset();
            }
            AfterGetRemoteConfig();
        }

        private static IEnumerator<Wait> WaitForConfig()
        {
            // An update that succeeded before this point counts at once. Otherwise the event ends
            // the wait, whatever its arguments say, or the time runs out: at 0.02 seconds a frame,
            // 5 seconds last about 250 frames.
            bool arrived = ZephroConfig.UpdateFromNet == ExecState.Succeed;
            ZephroConfig.OnUpdateFromNet += (_, _) => arrived = true;
            for (float left = ConfigWaitSeconds; !arrived && left > 0; left -= Time.RealDelta)
                yield return Wait.NextFrame;
        }

        private void AfterGetRemoteConfig()
        {
            Log.Info($"{Tag}AfterGetRemoteConfig: {(int)mode}");
            if (mode is ConfigResult.None or ConfigResult.MediationWithoutCmp)
                onSetIronSourceConsent?.Invoke(true);
            if (mode == ConfigResult.None)
            {
                onInitializeAdmob?.Invoke();
                onShowPopupATT?.Invoke();
                return;
            }
            Log.Info($"{Tag}AfterGetRemoteConfig === ConsentStatus: {Consent.Status}");
            Consent.RequestUpdate(isUnderAge: false, OnConsentInfoUpdated);
        }

        /// <summary>
        /// On an error no form is shown and onInitializeAdmob is not called, but HandOver still
        /// runs, so the tracking step is not held up.
        /// </summary>
        private void OnConsentInfoUpdated(ConsentError? error)
        {
            Log.Info($"{Tag}OnConsentInfoUpdated === {(int)mode}");
            if (error is not null)
            {
                Log.Error($"{Tag}OnConsentInfoUpdated === Error Code: {error.Code}, Message: {error.Message}");
                HandOver();
                return;
            }
            Log.Info($"{Tag}OnConsentInfoUpdated === ConsentStatus: {Consent.Status}");
            Consent.ShowFormIfRequired(OnFormDone);
        }

        private void OnFormDone(ConsentError? error)
        {
            const string step = Tag + "LoadAndShowConsentFormIfRequired";
            Log.Info(step);
            // Comes before the error check, so a form that failed does not stop the tracking step.
            // Ads are started after it, and only if consent allows requests.
            HandOver();
            if (error is not null)
            {
                Log.Error($"{step} ===  Error Code: {error.Code}, Message: {error.Message}");
            }
            else if (Consent.CanRequestAds)
            {
                Log.Info($"{step} === CanRequestAds");
                onInitializeAdmob?.Invoke();
            }
        }

        private void HandOver()
        {
            // In MediationWithoutCmp, mediation already heard true before the form, so only the
            // tracking step is left. The answer is read here because the form has closed by now.
            if (mode == ConfigResult.MediationWithCmp)
                CallIronSourceSetConsentEvent();
            onShowPopupATT?.Invoke();
        }

        private void CallIronSourceSetConsentEvent()
        {
            bool consent = HasMediationConsent();
            Log.Info($"{Tag}CallIronSourceSetConsentEvent: {consent}");
            onSetIronSourceConsent?.Invoke(consent);
        }
    }
}
