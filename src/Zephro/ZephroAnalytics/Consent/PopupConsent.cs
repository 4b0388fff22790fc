namespace Zephro;

/// <summary>Placed in a game's first scene, it runs the consent flow and then starts attribution.</summary>
public sealed class PopupConsent : Component
{
    /// <summary>The game starts its mediation itself.</summary>
    public void InitMediation() { }

    protected override void OnCreated() => Node.SurvivesSceneLoads = true;

    protected override void OnFirstFrame() => ZephroUMP.ShowConsentForm(null, null, ZephroAppsFlyerAndAdjust.StartSDK);
}
