/*
 * Runs the game's bundle downloads against a loopback server and checks what ends up loaded,
 * cached and reported. The constructor starts a new player whose bundle endpoint is that server,
 * and a bundle without a reply of its own gets the empty archive in host.Otherwise. Tests set a
 * reply for a bundle and version, start a run through helpers such as Download or
 * DownloadInBackground, and let game time pass before they look at the result. Outcomes land in
 * reports, which stays empty unless Listen or a test's own callbacks fill it.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Scoopcast.Game.Tests;

/// <summary>Bundles: their download, their cache and the assets in them.</summary>
public sealed class AssetBundleTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so host.Url is there when Options reads
    /// it.
    /// </summary>
    private readonly LoopbackServer host = new() { Otherwise = Bundle() };
    private readonly List<string> reports = [];
    private readonly GameDriver game;

    public AssetBundleTests() => game = Saves.NewPlayer(Options(switchedOn: true));

    private static AssetBundleManager Manager => AssetBundleManager.getInstance();

    /// <summary>
    /// The fallback path names no sprite, so a width can come only from a bundle, and null means
    /// that none supplied the logo.
    /// </summary>
    private static float? LogoWidth => GameUtils.LoadImage("logo", "no/such/sprite")?.Size.X;

    /// <summary>
    /// Here the fallback is a real picture of the game, so a missing or refused bundle gives the
    /// packaged sprite instead of null.
    /// </summary>
    private static Sprite? ExpIcon => GameUtils.LoadImage("icon_exp", "Images/UI/icon_exp");

    private int CachedFiles =>
        Directory.GetFiles(Path.Combine(game.DataFolder, "Bundles"), "*", SearchOption.AllDirectories).Length;

    public void Dispose()
    {
        host.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StartUpFetchesThemOnlyWhenSwitchedOnAndOnlyOnce(bool switchedOn)
    {
        host.On(PathOf("images", 1), Logo(10));
        using var launched = GameDriver.Launch(Options(switchedOn));
        launched.StartToHome();
        launched.Restart();
        launched.StartToHome();

        // The restart must add no request: the count stays at 8 over both starts.
        Assert.Equal(switchedOn ? (8, 10) : (0, null), (host.Requests.Count, LogoWidth));
    }

    [Fact]
    public void AssetsAreDataAndNoEntryReachesTheDisk()
    {
        string escaped = Path.Combine(game.DataFolder, "escaped.png");
        byte[] badge =
            """{"children":[{"picture":"star","at":[5,6]},{"template":"Prefabs/Utils/Toast"}]}"""u8.ToArray();
        byte[] png = RemoteImageTests.Png(9, 9);
        // One entry name climbs out with parent steps and another is an absolute path into the
        // data folder. Unpacking by name could leave a PNG, which the search below would find.
        host.On(
            PathOf("ui", 1),
            Bundle(("Assets/ResAssetBundle/Badge.prefab", badge), ("../../star.png", png), (escaped, png))
        );
        host.On(PathOf("audio", 1), Bundle(("ding.wav", File.ReadAllBytes(Content.PathOf("Sound/sfx_click.wav")))));

        Download();

        var picture = GameUtils.LoadPrefabUI("Badge", "none")?.Build().GetInChildren<Picture>();
        // The 9 is the side of the PNG stored as "../../star.png", so the prefab found it by the
        // bare name "star". The 5 is the first number of the prefab's "at".
        Assert.Equal((new Vector2(9), 5f), (picture?.Node.Size, picture?.Node.X));
        Assert.Equal(AudioClip.Load("Sound/sfx_click").Length, GameUtils.LoadAudio("ding", "none")?.Length);
        // Badge came in the ui bundle, and a lookup among the enemy assets must not find it there.
        Assert.Null(Manager.LoadEnemyAsset("Badge"));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.png", SearchOption.AllDirectories));
        Assert.Matches("^/assets/v_1/v_1_1/[A-Za-z]+/dependence$", host.RequestsTo(PathOf("dependence", 1))[0].Path);
        Assert.Equal(host.Otherwise.Body.Length, Manager.m_ListAB["scene"].m_FileSize);
    }

    [Theory]
    [InlineData("status", false)]
    [InlineData("cut", false)]
    [InlineData("nonsense", false)]
    [InlineData("status", true)]
    public void TheOldVersionStaysUntilTheNewOneHasArrived(string fault, bool forced)
    {
        host.On(PathOf("images", 1), Logo(10));
        Download();
        Saves.Table<DBGameConfig>(
            new() { name = "images_version", value = "2" },
            new() { name = "force_update_bundle", value = forced ? "1" : "0" }
        );

        // HEAD gets a good answer, so the check before the download passes and the fault strikes
        // the download itself.
        host.On(PathOf("images", 2), request => request.Method == "HEAD" ? Logo(20) : Logo(20).Spoiled(fault));
        Download();
        // Without force the run reports "done" and the old 10 pixel logo stays in use. With force
        // it reports "failed" and no logo is offered.
        Assert.Equal(forced ? null : 10, LogoWidth);
        // Eight files in both cases: the spoiled version leaves none behind, and the old one is
        // kept.
        Assert.Equal(8, CachedFiles);

        host.On(PathOf("images", 2), Logo(20));
        Download();
        // Still eight files after the update, as the new version takes the place of the old one
        // instead of being added.
        Assert.Equal((20, 8), (LogoWidth, CachedFiles));
        Assert.Equal(["done", forced ? "failed" : "done", "done"], reports);
    }

    /// <summary>
    /// The limit counts all entries of a bundle together: three of 30 MB make 90 MB and are refused
    /// just like one of 120 MB.
    /// </summary>
    [Theory]
    [InlineData(120)]
    [InlineData(30, 30, 30)]
    public void ABundleThatUnpacksTooFarIsRefusedAndTheGameKeepsItsOwnPicture(params int[] megabytes)
    {
        host.On(PathOf("images", 1), Padded(megabytes));
        Download();
        Assert.Same(Sprite.Find("ui/icon_exp"), ExpIcon);
        Assert.False(BundleCache.Holds(Manager.m_ListAB["images"].GetCacheFormat()));

        // The version stays 1, so this reply is fetched only because the refused bundle was not
        // kept in the cache.
        host.On(PathOf("images", 1), Icon(10));
        Download();
        Assert.Equal(10, ExpIcon?.Size.X);
        Assert.Equal(["failed", "done"], reports);
    }

    [Fact]
    public void ABundleRefusedFromTheCacheIsDroppedThere()
    {
        var icon = Icon(10);
        host.On(PathOf("images", 1), icon);
        Download();
        // Found by its content, since the other bundles are empty archives. Single throws unless
        // exactly one file matches.
        string cached = Directory
            .GetFiles(Path.Combine(game.DataFolder, "Bundles"), "*", SearchOption.AllDirectories)
            .Single(file => File.ReadAllBytes(file).SequenceEqual(icon.Body));
        // As a game that took such bundles left its cache.
        var bomb = Padded(120);
        // The server gives the oversized bundle too, so a new fetch can't put a usable copy back
        // and the file must be gone at the end.
        host.On(PathOf("images", 1), bomb);
        File.WriteAllBytes(cached, bomb.Body);

        Download();

        Assert.Same(Sprite.Find("ui/icon_exp"), ExpIcon);
        Assert.False(File.Exists(cached));
    }

    [Theory]
    [InlineData(120, null)]
    // An icon of a few bytes that says it unpacks to 20 MB.
    [InlineData(0, 20)]
    public void ARefusedArchiveIsNeverUnpackedIntoMemory(int paddingMegabytes, int? declaredMegabytes)
    {
        byte[] archive = Padded(paddingMegabytes).Body;
        // 20 << 20 is 20,971,520 bytes, claimed for a 9 by 9 picture. Bundles that really hold 20
        // MB load in other tests, so the total alone is no reason to refuse this one.
        if (declaredMegabytes is int declared)
            Declare(archive, declared << 20);

        // Counts only what this thread allocates, so Read has to do its work on it. The archive is
        // built before the first reading and doesn't count towards the 1 MB allowed.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var bundle = AssetBundle.Read("images", new MemoryStream(archive));

        Assert.Null(bundle);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBundlesHeldAtOnceUnpackTogetherToNoMoreThanOneMay(bool parallel)
    {
        host.Otherwise = Padded(20);
        Manager.DOWNLOAD_MULTI_TASK = parallel;

        string[] first = DownloadInBackground();
        string[] second = DownloadInBackground();

        // Each bundle unpacks to 20 MB, so three take 60 MB and a fourth would bring it to 80 MB,
        // which is too much.
        Assert.Equal((3, 3), (first.Length, second.Length));
        // One by one, the first three in the list win each time. In parallel the winners depend on
        // which arrives first, so only their number is checked.
        if (!parallel)
        {
            Assert.Equal(["dependence", "leveldesign", "enemy"], first);
            Assert.Equal(first, second);
        }
        // The icon differs from the packaged one exactly when images is among the bundles held.
        Assert.Equal(second.Contains("images"), ExpIcon != Sprite.Find("ui/icon_exp"));
    }

    [Fact]
    public void ABundleReplacedWhileLoadedGivesBackItsRoom()
    {
        host.On(PathOf("images", 1), Padded(20));
        DownloadInBackground();
        Manager.InitListAssets(forDownloadAsync: true, isAdditionalAsset: false);
        // Both read it from the cache, and the second replaces the first.
        Manager.StartDownloadMultiTask();
        // Started without a game step in between, so that the two runs overlap.
        Manager.StartDownloadMultiTask();
        game.Wait(1);

        // If the replaced copy were still counted, its 20 MB would leave room for only two of the
        // three bundles.
        AssertAllTheRoomIsFree();
    }

    [Fact]
    public void AScenesBundleThatCantBeUsedGivesBackItsRoom()
    {
        // Bundles that only update the packaged game, without the one that scenes are built from.
        Constants.USE_ASSET_BUNDLE = false;
        // The scene bundle arrives whole, but without the dependence bundle it must neither count
        // as loaded nor keep its 20 MB.
        host.On(PathOf("dependence", 1), Reply.NotFound);
        host.On(PathOf("scene", 1), Padded(20));
        DownloadInBackground();

        Assert.False(Manager.IsAssetLoaded("scene"));
        AssertAllTheRoomIsFree();
    }

    [Theory]
    [InlineData(Delivery.Held)]
    [InlineData(Delivery.Stalled)]
    public void AStalledDownloadFailsOnceAfterTenSeconds(Delivery delivery)
    {
        host.Otherwise = Logo(10) with { Delivery = delivery };
        Manager.InitListAssets(forDownloadAsync: false, isAdditionalAsset: false);
        // The reply never completes, so game time has to move on without waiting for it.
        game.WaitsForBackground = false;
        Manager.StartDownloadSingleBundle("images", _ => reports.Add("failed"), () => reports.Add("done"));
        game.Step();
        // The request must have reached the server before the clock is moved, or the ten seconds
        // would not be spent on a pending download.
        host.WaitForRequests(1);

        // Half a second short of the limit, the package is still shown and nothing has been
        // reported.
        game.Wait(9.5f);
        Assert.True(game.Sees("Package: images") && reports.Count == 0);
        game.Until(() => reports.Count > 0);
        // Frames that wait for background work show that the request itself has ended too.
        game.WaitsForBackground = true;
        game.Wait(1);

        Assert.Equal(["failed"], reports);
        Assert.False(game.Sees("Package: images"));
    }

    [Theory]
    [InlineData(false, false, "failed")]
    [InlineData(true, false, "failed")]
    [InlineData(false, true, "done")]
    [InlineData(true, true, "done")]
    public void ARunWithFailingBundlesReportsOnce(bool parallel, bool inBackground, string expected)
    {
        // Two bundles fail, so a report for each failure would show up as a second entry.
        host.On(PathOf("enemy", 1), Reply.NotFound);
        host.On(PathOf("audio", 1), Reply.NotFound);
        Listen();
        Manager.DOWNLOAD_MULTI_TASK = parallel;
        Manager.InitListAssets(inBackground, isAdditionalAsset: false);

        if (inBackground)
            Manager.StartDownloadAsync();
        else if (parallel)
            Manager.StartDownloadMultiTask();
        else
            Manager.StartDownloadAssets(0);
        game.Wait(1);

        Assert.Equal([expected], reports);
        // Only the one by one run in the foreground stops at a failed bundle and never gets to
        // scene. The others carry on past it.
        Assert.Equal(parallel || inBackground, Manager.IsAssetLoaded("scene"));
    }

    [Fact]
    public void AProbeReportsOnceHoweverManyFailAndAlsoWithNothingToProbe()
    {
        host.Otherwise = Reply.NotFound;
        var results = new List<bool>();
        Manager.InitListAssets(forDownloadAsync: false, isAdditionalAsset: false);

        Manager.PrepareDownloadAssets(results.Add);
        game.Wait(1);
        // The probe one by one ends at the first failure, hence a single request although every
        // bundle is missing.
        Assert.Single(host.Requests);
        Manager.PrepareDownloadAssetsMultiThread(results.Add);
        game.Wait(1);
        // There are no additional assets to probe here, and success must still be reported, or a
        // caller would wait forever.
        Manager.m_OnPrepareSuccess = () => results.Add(true);
        Manager.DownloadAdditionalAssets();
        game.Wait(1);

        Assert.Equal([false, false, true], results);
    }

    private static Reply Logo(int side) => Bundle(("logo.png", RemoteImageTests.Png(side, side)));

    private static Reply Icon(int side) => Bundle(("icon_exp.png", RemoteImageTests.Png(side, side)));

    /// <summary>A small icon and, for each size given, an entry of that many megabytes of zeros.</summary>
    /// <remarks>A small file that unpacks to far more.</remarks>
    private static Reply Padded(params int[] megabytes)
    {
        using var bytes = new MemoryStream();
        // The archive writes its central directory when disposed, so this block has to end before
        // the bytes are taken.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            // Closed before the next entry is made, because an archive in Create mode allows only
            // one open entry. Being first, the icon is also the entry that Declare changes.
            using (var icon = archive.CreateEntry("icon_exp.png").Open())
                icon.Write(RemoteImageTests.Png(9, 9));
            // One block of zeros is written again and again, so a 120 MB entry takes 120 writes
            // and is never held in memory whole.
            byte[] megabyte = new byte[1 << 20];
            foreach (var (index, size) in megabytes.Index())
            {
                using var padding = archive.CreateEntry($"padding{index}").Open();
                for (int written = 0; written < size; written++)
                    padding.Write(megabyte);
            }
        }
        return new Reply(bytes.ToArray());
    }

    /// <summary>Has the first entry say, in both of its headers, that it unpacks to <paramref name="size"/> bytes.</summary>
    private static void Declare(byte[] archive, int size)
    {
        // Offsets of the unpacked size within a ZIP local header and a central directory header.
        // The first local header starts at byte 0; the central one is found by its signature.
        const int LocalSize = 22;
        const int CentralSize = 24;
        BinaryPrimitives.WriteInt32LittleEndian(archive.AsSpan(LocalSize), size);
        int central = archive.AsSpan().IndexOf("PK\x01\x02"u8);
        BinaryPrimitives.WriteInt32LittleEndian(archive.AsSpan(central + CentralSize), size);
    }

    /// <summary>
    /// Entry names go in as given, parent steps included, and without entries the result is a valid
    /// empty archive.
    /// </summary>
    private static Reply Bundle(params (string Path, byte[] Bytes)[] entries)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (path, content) in entries)
            {
                using var entry = archive.CreateEntry(path).Open();
                entry.Write(content);
            }
        }
        return new Reply(bytes.ToArray());
    }

    /// <summary>
    /// Asks the game for the address and keeps the path, so replies are matched to the layout that
    /// the game really requests.
    /// </summary>
    private static string PathOf(string bundle, int version) =>
        new Uri(AssetBundleManager.GetAssetBundleURL(bundle, "", version)).AbsolutePath;

    private DriverOptions Options(bool switchedOn) =>
        new() { Settings = { ["endpoint_bundles"] = host.Url, ["use_asset_bundle"] = switchedOn } };

    /// <summary>
    /// Assigns the callbacks instead of adding to them, so calling Download repeatedly still gives
    /// one report per run.
    /// </summary>
    private void Listen() =>
        (Manager.m_OnDownloadComplete, Manager.m_OnDownloadFail) = (
            () => reports.Add("done"),
            _ => reports.Add("failed")
        );

    /// <summary>Downloads the bundles as start-up does, and names those that the game then holds.</summary>
    private string[] DownloadInBackground()
    {
        Manager.StartDownloadAsync();
        game.Wait(1);
        return [.. Manager.m_ListAB.Keys.Where(Manager.IsAssetLoaded)];
    }

    /// <summary>Three bundles of 20 MB fit together, as long as no bundle that has gone still holds room.</summary>
    private void AssertAllTheRoomIsFree()
    {
        // Cached copies would be used in place of the replies set below, so they have to go first.
        AssetBundleManager.ClearCaches();
        var padded = Padded(20);
        // Replaces what a test set up before, such as the missing dependence bundle, so that every
        // bundle competes for room.
        foreach (string name in Manager.m_ListAB.Keys)
            host.On(PathOf(name, 1), padded);
        Assert.Equal(3, DownloadInBackground().Length);
    }

    private void Download()
    {
        Listen();
        // The download starts from the callback of a successful preparation, which must therefore
        // be set before DownloadCommonAssets.
        Manager.m_OnPrepareSuccess = () => Manager.StartDownloadAssets(0);
        Manager.DownloadCommonAssets();
        game.Wait(1);
    }
}
