/*
 * Follows a player's picture from its address through the download into DataManager.PlayerIconDic
 * and onto the image. The fake server holds the pictures by path, and Player.Step lets requests
 * move on, so what is checked without a step must have happened inside SetIconUrl itself.
 */
using SkiaSharp;

namespace Glyphvale.Tests;

public sealed class PlayerIconTests : OnlineTest
{
    private readonly FakeGameServer server;
    private readonly PlayerIcon icon;
    private readonly Image picture;

    public PlayerIconTests()
    {
        // The two pictures differ in size, so that a width of 3 or 5 tells later whose picture was
        // stored.
        server = new FakeGameServer().Serve("/ann.png", Png(side: 3)).Serve("/bob.png", Png(side: 5));
        var node = new Node("Avatar");
        picture = node.Add<Image>();
        icon = node.Add(new PlayerIcon { m_IconImg = picture });
    }

    [Fact]
    public void A_picture_is_kept_under_the_player_whose_download_it_was_and_the_icon_shows_its_latest_player()
    {
        icon.SetIconUrl("https://pictures.test/ann.png", "ann");
        // No step lies between the two calls, so the icon changes its player while the first
        // download is still open. That download must still be stored under "ann" and must not
        // replace what the icon shows.
        icon.SetIconUrl("https://pictures.test/bob.png", "bob");
        Player.Step(6);

        Assert.Equal(3, DataManager.PlayerIconDic["ann"].Size.X);
        Assert.Equal(5, DataManager.PlayerIconDic["bob"].Size.X);
        Assert.Same(DataManager.PlayerIconDic["bob"], picture.Sprite);
        Assert.True(picture.Node.Active);
    }

    [Fact]
    public void A_kept_picture_is_shown_at_once_and_a_failed_download_shows_none_until_tried_again()
    {
        Host.ExpectError("Request Finished Failed!");
        icon.SetIconUrl("https://pictures.test/nobody.png", "nobody");
        Player.Step(3);
        Assert.False(picture.Node.Active);

        // The picture appears on the server only after the first attempt failed, so success here
        // shows that the failure was not remembered.
        server.Serve("/nobody.png", Png(side: 4));
        icon.SetIconUrl("https://pictures.test/nobody.png", "nobody");
        Player.Step(3);
        Assert.True(picture.Node.Active);

        // Nothing is served at this address and no step follows, so the picture can only come from
        // the one stored under the player's id.
        icon.SetIconUrl("https://pictures.test/elsewhere.png", "nobody");
        Assert.Same(DataManager.PlayerIconDic["nobody"], picture.Sprite);
        Assert.True(picture.Node.Active);
    }

    [Fact]
    public void A_picture_far_larger_than_an_avatar_counts_as_a_failed_download()
    {
        // At 4096 by 1 the picture has few pixels, so the width alone has to make it count as too
        // large.
        server.Serve("/huge.png", Png(side: 1, width: 4096));

        icon.SetIconUrl("https://pictures.test/huge.png", "huge");
        Player.Step(3);

        Assert.False(DataManager.PlayerIconDic.ContainsKey("huge"));
        Assert.False(picture.Node.Active);
    }

    /// <param name="width">When it is not square.</param>
    private static byte[] Png(int side, int? width = null)
    {
        using var bitmap = new SKBitmap(width ?? side, side);
        bitmap.Erase(SKColors.Orange);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
