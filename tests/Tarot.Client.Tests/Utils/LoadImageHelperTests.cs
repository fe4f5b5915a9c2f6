/*
 * Follows a picture from the harness's server through the disk cache and the memory store to the
 * event that announces it. The server offers a valid PNG at one path unless a test replaces the
 * reply, and its request count carries on over a client restart. Load asks for the picture, steps
 * the client and returns what was announced, or null.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using Tarot.Engine;

namespace Tarot.Client.Tests.Utils;

public sealed class LoadImageHelperTests : IDisposable
{
    private const string Path = "images/medal.png";

    private readonly ClientHarness _client = new ClientHarness().Start();

    public LoadImageHelperTests() => _client.Server.On(Path, new HttpReply(Png));

    private static byte[] Png => Art.Get("icons/close")!.EncodePng();

    private string Url => _client.Server.Url(Path);

    private string CachePath => FileUtils.GetCachePath(FileUtils.GetCacheId(Url));

    private int Downloads => _client.Server.RequestsTo(Path).Length;

    public void Dispose() => _client.Dispose();

    [Fact]
    public void The_picture_store_drops_the_least_used_entry_and_lets_its_picture_go_with_its_last_holder()
    {
        var store = new CacheImages(numberCache: 2);
        var picture = Picture.FromSvg(
            System.Text.Encoding.UTF8.GetBytes("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 30"/>""")
        );
        store.AddStorage("a", picture);
        store.AddStorage("b", picture);
        var a = store.GetStorageImage("a")!;
        var b = store.GetStorageImage("b")!;
        // Raising the count stands for a holder. With room for two, adding c drops a, which has
        // none and loses its picture at once; adding d drops b, which is marked disposed but keeps
        // its picture for the holder.
        b.Count++;

        store.AddStorage("c", picture);
        Assert.Null(store.GetStorageImage("a"));
        Assert.Equal((true, null), (a.IsDisposed, a.Texture));
        store.AddStorage("d", picture);

        Assert.Equal((true, picture), (b.IsDisposed, b.Texture));
    }

    [Fact]
    public void Two_views_cause_one_download_and_a_restart_none()
    {
        // The first request is still under way when the second is made, and both share one
        // download. After the restart the picture comes from disk.
        LoadImageHelper.Load(Url);
        Assert.NotNull(Load());

        _client.Stop();
        _client.Start();

        Assert.NotNull(Load());
        Assert.Equal(1, Downloads);
    }

    /// <summary>
    /// A reply of 200 that is no picture is final after one request, while a 404 is requested four
    /// times in all.
    /// </summary>
    [Theory]
    [InlineData(200, 1)]
    [InlineData(404, 4)]
    public void What_is_no_picture_is_neither_announced_nor_cached(int status, int attempts)
    {
        _client.Server.On(Path, HttpReply.Text("<html>", status));
        Assert.Null(Load());
        Assert.Equal(attempts, Downloads);
        Assert.False(File.Exists(CachePath));

        _client.Server.On(Path, new HttpReply(Png));
        // The failure is not remembered: once the server has a picture, the same address works.
        Assert.NotNull(Load());
    }

    [Fact]
    public void A_damaged_cache_file_is_replaced()
    {
        FileUtils.WriteFile("image", FileUtils.GetCacheId(Url), "damaged");

        Assert.NotNull(Load());
        Assert.Equal(Png, File.ReadAllBytes(CachePath));
    }

    [Fact]
    public void A_picture_that_cannot_be_cached_is_still_shown()
    {
        // A file in place of the cache folder makes saving fail, which costs a warning but not the
        // picture.
        File.WriteAllText(PathHelper.InDataFolder("image"), "in the way");

        Assert.NotNull(Load());
        Assert.NotEmpty(_client.Host.Warnings);
    }

    [Fact]
    public void A_picture_leaves_memory_ten_minutes_after_its_last_view()
    {
        var texture = Load()!;
        // Taking the texture counts as a view, which keeps the entry past its ten minutes until
        // Release.
        texture.GetTexture();
        PassElevenMinutes();
        Assert.Same(texture, Load());

        texture.Release();
        PassElevenMinutes();
        Assert.NotSame(texture, Load());
    }

    private void PassElevenMinutes()
    {
        // Moving the clock ages the entry; running the client afterwards gives it the chance to
        // drop what is too old.
        _client.Clock.Advance(TimeSpan.FromMinutes(11));
        _client.Advance(11);
    }

    private TextureRef? Load()
    {
        var ready = _client.Record((DownloadedImageEventArgs e) => e.TextureRef);
        LoadImageHelper.Load(Url);
        _client.Step(2);
        // No announcement gives null, and two would throw, so each call also checks that a picture
        // is announced at most once.
        return ready.SingleOrDefault();
    }
}
