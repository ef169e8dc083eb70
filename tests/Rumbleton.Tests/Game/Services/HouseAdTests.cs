using Rumbleton.Tests.Engine.Graphics;
using static Rumbleton.Tests.Game.Services.LoopbackServer;

namespace Rumbleton.Tests.Game.Services;

public sealed class HouseAdTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly GameDriver game;
    private readonly Dictionary<string, byte[]> hollow = new() { ["huge"] = HollowPng.Make(2048, 2048), ["large"] = HollowPng.Make(1024, 1024) };
    private string feed = "";

    public HouseAdTests()
    {
        game = Bare.Launch(new LaunchOptions { Culture = new("de-DE"), Settings = new { houseAdsUrl = server.Url } });
        byte[] good = Png(32, 32), tiny = Png(16, 16), wide = Png(5000, 21);
        server.Answer = path => path switch
        {
            "/true" => Reply(feed),
            "/good" => Reply(good),
            "/tiny" => Reply(tiny),
            "/wide" => Reply(wide),
            "/damaged" => Reply(good[..40]),
            ['/', .. var name] when hollow.TryGetValue(name, out byte[]? picture) => Reply(picture),
            _ => Reply("", 404),
        };
    }

    private static PluginInterface.TWHouseAdManager Manager => PluginInterface.HouseAdInstance;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void ASlotRotatesBackwardsThroughItsAdvertsAndLeavesFallbacksAlone()
    {
        Refresh($"<feed><container>{Ad("HomeA")}{Ad("HomeB")}</container>"
            + $"{Ad("HomeFallBack")}{Ad("Other")}{Ad("HomeC")}{Ad("HomeA", version: 2)}</feed>");

        Assert.Equal(["HomeC", "HomeB", "HomeA", "HomeC"], Enumerable.Range(0, 4).Select(_ => Manager.GetAdFromSlot("Home")!.slotId));
        Assert.Equal(("HomeFallBack", 1.5f), (Manager.GetAdFromSlot("HomeFallBack")!.slotId, Manager.GetAdFromSlot("Other")!.x));
        Assert.Equal(2, Manager.GetAdvertAtSlot("HomeA", allowNullImage: true)!.updateTime);
    }

    [Theory]
    [InlineData("<feed><ad slotid='New' active='1'/>")]
    [InlineData("<feed><ad slotid='New' updatetime='yesterday'/></feed>")]
    [InlineData("<!DOCTYPE feed [<!ENTITY name 'New'>]><feed><ad slotid='&name;'/></feed>")]
    [InlineData("<!DOCTYPE feed [<!ENTITY secret SYSTEM 'file:///etc/passwd'>]><feed><ad slotid='New'/>&secret;</feed>")]
    public void AFeedThatDoesNotParseLeavesTheCacheInForce(string bad)
    {
        Refresh($"<feed>{Ad("Old")}</feed>");
        UntilImage("Old");
        game.Relaunch();
        Refresh(bad);

        Assert.Null(Manager.GetAdFromSlot("New"));
        Assert.NotNull(Manager.GetAdFromSlot("Old")!.image);
        Assert.Single(server.Requests, "/good");
        Assert.DoesNotContain("New", File.ReadAllText(Path.Combine(game.DataFolder, "HouseAds", "advertCache.xml")));
    }

    [Fact]
    public void NoIdentifierTakesAnImageOutOfTheCache()
    {
        string home = Path.GetDirectoryName(game.DataFolder)!;
        string[] hostile = ["../up", "../../out", @"..\back", Path.Combine(home, "rooted"), new('x', 400)];
        Refresh($"<feed>{string.Concat(hostile.Select(id => Ad(id)))}</feed>");
        Array.ForEach(hostile, UntilImage);

        var folders = Directory.GetFiles(home, "*.png", SearchOption.AllDirectories).Select(Path.GetDirectoryName);
        Assert.Equal(Enumerable.Repeat(Path.Combine(game.DataFolder, "HouseAds"), hostile.Length), folders);
    }

    [Fact]
    public void BadImagesHoldNothingUpAndAreRetriedLessAndLessOften()
    {
        string[] bad = ["missing", "tiny", "wide", "damaged", "bundled:web/house-ads/pebblecrag.png", "file:///etc/passwd"];
        Refresh($"<feed>{string.Concat(bad.Select(image => Ad(image, image)))}{Ad("Last")}</feed>");
        UntilImage("Last");
        Assert.All(bad, id => Assert.Null(Manager.GetAdvertAtSlot(id)));

        game.UntilAnswered(() => server.Requests.Count(path => path == "/missing") == 4);
        Assert.True(Time.RealNow >= 5 + 10 + 20);
    }

    [Fact]
    public void PicturesThatSayTheyHoldMegabytesAreHeldToABudgetAndTheNextLaunchLoadsNoMore()
    {
        const long BudgetPixels = 8 << 20;
        var images = new[] { ("Small", "good") }
            .Concat(Enumerable.Range(0, 4).Select(i => ($"Huge{i:00}", "huge")))
            .Concat(Enumerable.Range(0, 12).Select(i => ($"Large{i:00}", "large")))
            .ToDictionary();
        string[] ids = [.. images.Keys];
        Refresh($"<feed>{string.Concat(images.Select(pair => Ad(pair.Key, pair.Value)))}</feed>");
        // Each is tried once before any is tried again.
        int Refused() => game.LogLines.Count(line => line.Contains("Image Download error"));
        game.UntilAnswered(() => ids.Count(id => ImageOf(id) is not null) + Refused() >= ids.Length);

        Assert.NotNull(ImageOf("Small"));
        Assert.InRange(Held(ids), 1, BudgetPixels);

        // As a cache that was written before any budget held it would be.
        string cache = Path.Combine(game.DataFolder, "HouseAds");
        foreach (string id in ids.Where(id => ImageOf(id) is null)) File.WriteAllBytes(Path.Combine(cache, $"{id}1.png"), hollow[images[id]]);
        game.Relaunch();
        Manager.GetXMLFromServer(force: false);

        Assert.InRange(Held(ids), 1, BudgetPixels);
        var kept = Directory.GetFiles(cache, "*.png").Select(path => ImageFile.ReadSize(File.ReadAllBytes(path))!.Value);
        Assert.InRange(kept.Sum(size => (long)size.Width * size.Height), 1, BudgetPixels);
    }

    [Theory]
    [InlineData("HTTPS://example.com/a?b=c", "https://example.com/a?b=c")]
    [InlineData("http://example.com/\" & calc", null)]
    [InlineData("httpx://example.com", null)]
    [InlineData("http:///etc/passwd", null)]
    [InlineData("file:///etc/passwd", null)]
    public void OnlyAWellFormedWebAddressReachesTheBrowser(string target, string? opened)
    {
        new TWHouseAd { adURL = target }.AdvertPressed();
        Assert.Equal(opened, game.Browsed.SingleOrDefault()?.AbsoluteUri);
    }

    private string Ad(string id, string image = "good", int version = 1) =>
        $"<ad slotid='{id}' updatetime='{version}' active='1' x='1.5' imgurl='{(image.Contains(':') ? image : $"{server.Url}/{image}")}'/>";

    private void Refresh(string xml)
    {
        bool fetched = false;
        (feed, Manager.OnAdsFetched) = (xml, () => fetched = true);
        Manager.GetXMLFromServer(force: true);
        game.UntilAnswered(() => fetched);
    }

    private static Texture? ImageOf(string id) => Manager.GetAdvertAtSlot(id, allowNullImage: true)!.image;

    private static long Held(string[] ids) => ids.Sum(id => ImageOf(id) is { } image ? (long)image.Width * image.Height : 0);

    private void UntilImage(string id) =>
        game.UntilAnswered(() => Manager.GetAdvertAtSlot(id, allowNullImage: true)!.image is not null);

    private byte[] Png(int width, int height)
    {
        string path = Path.Combine(game.DataFolder, "served");
        PixelTexture.Painted(width, height, _ => Colour.White).SavePng(path);
        return File.ReadAllBytes(path);
    }
}
