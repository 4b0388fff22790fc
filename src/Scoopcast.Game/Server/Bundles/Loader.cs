namespace Scoopcast.Game;

/// <summary>Loads bundles by hand, for trying them out.</summary>
public sealed class Loader : Component
{
    private const string LevelBundle = "level_1";
    private const string LevelScene = "Level_1";

    /// <summary>The bundles that it has fetched from the development host.</summary>
    public List<AssetBundle> Loaded { get; } = [];

    /// <summary>Opens the packaged bundle "streaming/level_1", and makes its template of that name the scene.</summary>
    public void LoadABFromStreamingAsset()
    {
        using var file = Content.Find("streaming/" + LevelBundle) is { } path ? File.OpenRead(path) : null;
        var bundle = file is null ? null : AssetBundle.Read(LevelBundle, file);
        if (bundle?.LoadTemplate(LevelScene) is not { } scene)
        {
            Log.Info("Failed to load AssetBundle!");
            return;
        }
        Scenes.Register(LevelScene, scene.Build);
        Scenes.Load(LevelScene);
    }

    public void LoadLevelDesign() => Download("leveldesign", then: LoadLevelDesign_Share).Forget();

    public void LoadLevelDesign_Share() => Download("leveldesign_share", then: OnLoadLevelDesignComplete).Forget();

    public void OnLoadLevelDesignComplete() { }

    private async Task Download(string name, Action then)
    {
        if (Settings.Endpoint("bundles_dev") is not { Length: > 0 } host)
            return;
        var call = new HttpCall($"{host}/assets/StandaloneWindows/{name}") { MaxBytes = AssetBundle.MaxBytes };
        if (
            await Await(Http.Send(call)) is { IsSuccess: true } reply
            && AssetBundle.Read(name, new MemoryStream(reply.Body)) is { } bundle
        )
            Loaded.Add(bundle);
        then();
    }
}
