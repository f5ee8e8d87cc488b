/*
 * Checks that remote pictures are cached under names the address cannot influence, and that a
 * cached copy serves when the server fails. The download test runs a small HTTP server on the
 * loopback interface from another thread, while Run steps the game's frames until the coroutine
 * ends.
 */
using System.Collections;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Glyphvale.Tests;

public sealed class PictureCacheTests : GameTest
{
    [Theory]
    [InlineData("https://pictures.test/udsave.dat")]
    [InlineData("https://pictures.test/a/..%2F..%2Fudsave.dat")]
    [InlineData(@"https://pictures.test/..\udsave.dat?x=../../y")]
    public void An_address_cannot_choose_the_file_of_its_copy(string url) =>
        Assert.Matches(@"^pictures[/\\][0-9a-f]{64}$", Path.GetRelativePath(Host.DataFolder, XUtils.GetLocalPath(url)!));

    [Theory]
    [InlineData("not an address")]
    [InlineData("file:///etc/passwd")]
    public void What_is_no_web_address_is_not_fetched(string url)
    {
        // Null until the callback runs, so a callback that is left out cannot pass for false.
        bool? isCached = null;

        Run(XUtils.CachePicture(url, result => isCached = result));

        Assert.Equal((false, null), (isCached, XUtils.GetLocalPath(url)));
    }

    [Fact]
    public void A_downloaded_picture_is_kept_and_stands_in_when_the_server_sends_rubbish_or_is_gone()
    {
        using var picture = Renderer.Capture(Stage);
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Port 0 lets the system choose a free port, which is known only after Start.
        var url = $"http://{server.LocalEndpoint}/face.png";
        byte[][] replies = [picture.Encode().ToArray(), "rubbish"u8.ToArray()];
        _ = Task.Factory.StartNew(() => Serve(server, replies), TaskCreationOptions.LongRunning);
        var sizes = new List<Vector2>();

        // The first round gets a picture, the second rubbish, and the third finds the server
        // stopped. With useCached off each round asks the server first, so the last two sizes come
        // from the kept copy.
        for (var i = 0; i < 3; i++)
        {
            Run(XUtils.LoadPicture(url, texture => sizes.Add(texture.Size), 8, 6, useCached: false));
        }

        Assert.Equal(Enumerable.Repeat(new Vector2(8, 6), 3), sizes);
        Assert.True(XUtils.IsCacheExists(url));
    }

    private static void Serve(TcpListener server, byte[][] bodies)
    {
        foreach (var body in bodies)
        {
            using var client = server.AcceptTcpClient();
            var stream = client.GetStream();
            using var request = new StreamReader(stream);
            // Reads the request up to the blank line that ends its headers, or to the end of the
            // stream.
            while (!string.IsNullOrEmpty(request.ReadLine()))
            {
            }

            var header = $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n";
            stream.Write(Encoding.ASCII.GetBytes(header));
            stream.Write(body);
        }

        server.Stop();
    }

    private void Run(IEnumerator steps)
    {
        var routine = CoroutineManager.StartCoroutine(steps);
        Player.WaitUntil(() => !routine.IsRunning);
    }
}
