namespace Scoopcast.Game;

/// <summary>Reads which splash and logo pictures the configuration names. The screen keeps its own pictures.</summary>
public sealed class SplashLoader(IElement splash, IElement logo) : Component
{
    public IElement imgSplash { get; } = splash;
    public IElement imgLogo { get; } = logo;
    public string ConfiguredSplash { get; private set; } = "";
    public string ConfiguredLogo { get; private set; } = "";

    public void UpdateUI()
    {
        ConfiguredSplash = DBHelper.GetConfigString("splash_img", "");
        ConfiguredLogo = DBHelper.GetConfigString("logo_img", "");
    }

    protected override void OnFirstFrame() => UpdateUI();
}
