/*
 * Exercises loading pictures over HTTP into a `Picture`, with a loopback server as the content
 * host and a cache folder inside the game's data folder. The constructor shows one picture with a
 * placeholder and a `RemoteImage`; tests script the host's replies, call `Load`, step the game,
 * and then compare the callbacks in `heard`, the sprite shown, the requests received and the cache
 * file. Replies from the host need a step to arrive, while cached pictures answer during the call,
 * so the place of each `game.Step` matters.
 */
using SkiaSharp;

namespace Scoopcast.Game.Tests;

/// <summary>Pictures from the content host, and their cache.</summary>
public sealed class RemoteImageTests : IDisposable
{
    private readonly LoopbackServer host = new();
    private readonly List<bool> heard = [];
    private readonly GameDriver game;
    private readonly Picture picture;
    private readonly RemoteImage remote = new();
    private readonly Sprite placeholder;

    public RemoteImageTests()
    {
        // The host's address is known once its field initialiser has run, and it has to be in the
        // settings before the game starts.
        game = GameDriver.Bare(new() { Settings = { ["endpoint_assets"] = host.Url } });
        placeholder = Sprite.Load("ui/icons/gold");
        picture = game.Show(new Picture(placeholder) { Border = 8 }.With(remote));
        game.Step();
    }

    public static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.HotPink);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    public void Dispose()
    {
        host.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APictureIsFetchedOnceAndThenComesFromTheCache(bool inheritBorder)
    {
        host.Otherwise = new Reply(Png(5, 60));

        // A width of 5 passes a minimum of 6 because the height is 60; the 5 by 5 picture in a
        // later test is refused.
        remote.LoadImageFromURL(host.Url + "/a", 6, heard.Add, inheritBorder);
        game.Step();
        // The step before this call lets the first download reach the cache. No step follows, so
        // the second true in `heard` shows that the cache answers at once, and that the minimum of
        // 500 does not rule out a cached picture.
        remote.LoadImageFromURL(host.Url + "/a", 500, heard.Add, inheritBorder);

        Assert.Equal([true, true], heard);
        // A shown picture loses one row and one column: 5 by 60 becomes 4 by 59.
        Assert.Equal(new Vector2(4, 59), picture.Sprite?.Size);
        Assert.Equal(inheritBorder, picture.Border is not null);
        Assert.Single(host.Requests);
        Assert.True(IsCached("/a"));
    }

    [Fact]
    public void APictureThatCameInAnotherFormatIsCachedAsPng()
    {
        using var bitmap = new SKBitmap(40, 30);
        bitmap.Erase(SKColors.HotPink);
        host.Otherwise = new Reply(bitmap.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray());

        Load("/a.jpg");
        game.Step();

        Assert.Equal([true], heard);
        using var codec = SKCodec.Create(CacheFile("/a.jpg"));
        // The cache keeps the full 40 by 30; the lost row and column concern the sprite, not the
        // file.
        Assert.Equal((SKEncodedImageFormat.Png, 40, 30), (codec.EncodedFormat, codec.Info.Width, codec.Info.Height));
    }

    [Fact]
    public void APictureLargerThanItsSlotIsShownAtTheSlotsPixelsFromTheHostAndFromTheCache()
    {
        host.Otherwise = new Reply(Png(1024, 1024));
        var slot = picture.Node.Size * Screen.Scale;
        // Fitted into the slot, less the row and the column that every picture loses.
        var shown = new Vector2(MathF.Ceiling(MathF.Min(slot.X, slot.Y)) - 1);

        // The first round comes from the host and the second from the cache, where a minimum of
        // 5000 must change nothing.
        foreach (int minSize in (int[])[6, 5000])
        {
            Load("/large", minSize);
            game.Step();
            Assert.Equal(shown, picture.Sprite?.Size);
        }

        Assert.Equal([true, true], heard);
        Assert.Single(host.Requests);
    }

    [Theory]
    [InlineData("tiny")]
    [InlineData("huge")]
    [InlineData("nonsense")]
    [InlineData("half a picture")]
    [InlineData("cut")]
    [InlineData("missing")]
    public void WhatIsNoUsablePictureIsNeitherShownNorCached(string fault)
    {
        // The last case sends a good picture with status 404, so the status alone must be enough
        // to refuse it.
        host.Otherwise = fault switch
        {
            "tiny" => new Reply(Png(5, 5)),
            "huge" => new Reply(Png(4096, 4096)),
            "nonsense" => new Reply("<html>"),
            "half a picture" => new Reply(Png(300, 300)[..200]),
            "cut" => new Reply(Png(50, 50), Delivery: Delivery.Cut),
            _ => new Reply(Png(50, 50), 404),
        };

        Load("/a");
        game.Step();

        Assert.Equal([false], heard);
        Assert.Same(placeholder, picture.Sprite);
        Assert.False(IsCached("/a"));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    public void AReplacedDownloadDoesNotAnswerTheNewerRequest(int status)
    {
        host.On("/old", new Reply(Png(20, 20), status));
        host.On("/new", new Reply(Png(31, 31)));

        // Both loads start before a step, so the second replaces the first. The old one must stay
        // silent whether it succeeds or fails, yet a good old download is still cached.
        Load("/old");
        Load("/new");
        game.Step();

        Assert.Equal([true], heard);
        Assert.Equal(new Vector2(30), picture.Sprite?.Size);
        Assert.Equal(status == 200, IsCached("/old"));
    }

    [Fact]
    public void ACachedPictureFarLargerThanItsSlotIsRefusedWithoutFetchingItAgain()
    {
        // The file is planted directly in the cache. The host could serve the same picture, so the
        // empty request list shows that a refusal for size, unlike damage, does not lead to a
        // download.
        AtomicFile.Write(CacheFile("/a"), Png(4096, 4096));
        host.Otherwise = new Reply(Png(4096, 4096));

        Load("/a");
        Load("/a");
        game.Step();

        Assert.Equal([false, false], heard);
        Assert.Same(placeholder, picture.Sprite);
        Assert.Empty(host.Requests);
    }

    [Fact]
    public void ADamagedCacheFileIsFetchedAgain()
    {
        AtomicFile.Write(CacheFile("/a"), "rubbish");
        host.Otherwise = new Reply(Png(8, 8));
        var statuses = new List<ImageCacheLoader.ImageCacheStatus>();

        // The first round finds rubbish and downloads, the second finds the repaired file, and the
        // empty address fails without a request.
        foreach (string url in (string[])[host.Url + "/a", host.Url + "/a", ""])
        {
            ImageCacheLoader.CheckCacheOrDownload(url, statuses.Add);
            game.Step();
        }

        Assert.Equal("LoadOk Loaded LoadFail", string.Join(' ', statuses));
        Assert.Single(host.Requests);
    }

    [Fact]
    public void AShopPictureGivesWayToItsTwinAndAReusedCellShowsItsOwnItem()
    {
        host.On("/images/shop/Gold1.png", new Reply(Png(41, 41)));

        GameUtils.LoadShopItemBg(picture, new DBShopItem { name_code = "Gold1" });
        game.Step();
        Assert.Equal(new Vector2(40), picture.Sprite?.Size);

        // The same picture is reused for another item whose address has no picture. It must fall
        // back to the local ruby and not keep the gold picture of the item before.
        GameUtils.LoadImageOrUrl(picture, "ruby", "ui/icons/ruby", host.Url + "/missing");
        game.Step();
        Assert.Same(Sprite.Load("ui/icons/ruby"), picture.Sprite);
    }

    [Fact]
    public void ARemoteSpriteTakesTheWholePictureAndCachesNothing()
    {
        host.Otherwise = new Reply(Png(12, 34));

        var shown = game.Show(new Picture().With(new RemoteSprite { url = host.Url + "/a" }));
        game.Step(3);

        // Here the sprite keeps all 12 by 34 pixels, with no row or column lost.
        Assert.Equal(new Vector2(12, 34), shown.Node.Size);
        Assert.False(IsCached("/a"));
    }

    private void Load(string path, int minSize = 6) =>
        remote.LoadImageFromURL(host.Url + path, minSize, heard.Add, false);

    /// <summary>
    /// The name is the MD5 sum of the full address. It has to match the name the game uses, or
    /// planted files would go unread and the checks for an absent file would prove nothing.
    /// </summary>
    private string CacheFile(string path) =>
        Path.Combine(game.DataFolder, "CachedImages", MyUtils.Md5Sum(host.Url + path));

    private bool IsCached(string path) => File.Exists(CacheFile(path));
}
