/*
 * Feeds the bundle loader an encrypted list with one entry from an in-process HTTP handler, and
 * checks that the file is kept only when its name and MD5 hash both pass. Setting
 * isPrepareToDownload starts the work, and the result shows in ListURLLoadingDone and on disk.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Vorhelm.Game.Tests;

public sealed class AssetBundleTests : GameTest
{
    private const string Content = "bundle bytes";

    /// <summary>
    /// The last two rows have a correct hash and fail on the name alone: one climbs out of the data
    /// folder, the other isn't a bundle.
    /// </summary>
    [Theory]
    [InlineData("heroes.bundle", true, true)]
    [InlineData("heroes.bundle", false, false)]
    [InlineData("../escaped.bundle", true, false)]
    [InlineData("GameData.json", true, false)]
    public void Only_a_plainly_named_bundle_that_matches_its_hash_is_kept(string name, bool hashMatches, bool kept)
    {
        Game.LaunchEmpty();
        if (!kept)
            Game.ExpectError(name);
        // The wrong hash has the same 16 bytes as a real MD5, so it fails by value and not by
        // length.
        var hash = Convert.ToHexString(
            hashMatches ? MD5.HashData(System.Text.Encoding.UTF8.GetBytes(Content)) : new byte[16]
        );
        var list = StringEncryption.Encrypt(JsonSerializer.Serialize(new AssetDataJson([new(hash, name, "/file")])));
        var loader = new AssetBundleLoading(new HttpClient(new Server(list)) { BaseAddress = new("http://localhost") });

        Do(() => loader.isPrepareToDownload = true);
        Game.Wait(0.5f);

        Assert.Equal(kept, loader.ListURLLoadingDone[name]);
        Assert.Equal(kept, File.Exists(Path.Combine(Game.DataFolder, name)));
    }

    private sealed class Server(string list) : HttpMessageHandler
    {
        /// <summary>
        /// Any path but /file gets the list, so the test needn't know the address the loader asks
        /// for it.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            System.Threading.CancellationToken cancel
        ) =>
            Task.FromResult(
                new HttpResponseMessage
                {
                    Content = new StringContent(request.RequestUri!.AbsolutePath == "/file" ? Content : list),
                }
            );
    }
}
