/*
 * Fetches translations and images over HTTP and checks both what is served and what is refused.
 * Images are decoded to measure their real size, and compared byte for byte to show that the
 * layers were drawn.
 */
using System.IO.Compression;
using System.Net;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Tarot.Backend.Tests.Content;

public sealed class ContentTests : BackendTest
{
    [Fact]
    public async Task Translations_are_sent_unless_the_client_has_them_and_fall_back_to_french()
    {
        var web = Stranger();

        // Revision -1 matches no text the client could hold, so the whole text is sent. Sending
        // back the revision received then answers NothingFound.
        var english = await web.GetAsync("translation/en_US", new { revision = -1 });
        var again = await web.GetAsync("translation/en_US", new { revision = english.Int("revision") });
        var unknown = await web.GetAsync("translation/xx_XX", new { revision = -1 });

        // The texts travel as a JSON array, compressed with gzip and written in Base64.
        var packed = new MemoryStream(Convert.FromBase64String(english.Text("localizedText")));
        var texts = JsonNode.Parse(new GZipStream(packed, CompressionMode.Decompress))!.AsArray();
        Assert.Contains(
            texts,
            text => $"{text!["name"]}={text["content"]}" == "MAIL_NEW_PASSWORD_SUBJECT=Your new password"
        );
        Assert.Equal(ResponseCode.NothingFound, again.Code);
        Assert.Equal("fr_FR", unknown.Text("locale"));
    }

    /// <summary>
    /// Sizes go up, not to the nearest. For 256 by 400 the height becomes 512, where the asked
    /// proportion needs a width of 327.68; 320 would be too narrow, so 352 is expected. For 256 by
    /// 411 it needs about 319, and 320 is enough.
    /// </summary>
    [Theory]
    [InlineData("", 508, 816)]
    [InlineData("w_256,h_411/", 320, 512)]
    [InlineData("w_254,h_408/", 320, 512)]
    [InlineData("w_256,h_400/", 352, 512)]
    [InlineData("w_256,h_390/", 352, 512)]
    [InlineData("w_128,h_128/", 128, 128)]
    [InlineData("w_120,h_120/", 128, 128)]
    [InlineData("w_99999,h_10/", 2048, 128)]
    public async Task A_new_players_avatar_is_stacked_at_the_next_size_and_proportion_drawn(
        string option,
        int width,
        int height
    )
    {
        var web = (await PlayerAsync()).Web;
        var path = (await web.GetAsync("avatar/me")).Text("image");

        using var stacked = SKBitmap.Decode(await web.Http.GetByteArrayAsync($"images/{option}{path}"));
        // Cutting the path at "avatar/" drops the layers named before it and leaves the backmost
        // picture alone.
        var backmost = await web.Http.GetByteArrayAsync(
            $"images/{path[path.IndexOf("avatar/", StringComparison.Ordinal)..]}"
        );

        Assert.Equal((width, height), (stacked.Width, stacked.Height));
        Assert.NotEqual(backmost, await web.Http.GetByteArrayAsync($"images/{path}"));
    }

    /// <summary>
    /// The slashes are written as %2F so that the client does not resolve the ".." itself before
    /// sending. Paths outside the content answer 404, a malformed size 400.
    /// </summary>
    [Theory]
    [InlineData("images/..%2Fart%2Fbrand%2Flogo.svg", HttpStatusCode.NotFound)]
    [InlineData("images/l_..%2F..%2Fart%2Fbrand%2Flogo/avatar/bot-1.png", HttpStatusCode.NotFound)]
    [InlineData("images/avatar/nobody.png", HttpStatusCode.NotFound)]
    [InlineData("images/", HttpStatusCode.NotFound)]
    [InlineData("images/w_-5,h_x/avatar/bot-1.png", HttpStatusCode.BadRequest)]
    [InlineData("catalogue/..%2Fseed%2Fbets.json", HttpStatusCode.NotFound)]
    public async Task Nothing_but_the_content_is_served(string path, HttpStatusCode status) =>
        Assert.Equal(status, (await Stranger().Http.GetAsync(path)).StatusCode);
}
