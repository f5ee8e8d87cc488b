/*
 * Hands raw result text to PayCallback.OnResult and checks two screens afterwards: the waiting
 * screen must be gone for good and bad text alike, and the tips screen must show unless is_success
 * is the JSON literal true.
 */
namespace Glyphvale.Tests;

/// <summary>A payment result from the device's payment screen.</summary>
public sealed class PayCallbackTests : InstalledGameTest
{
    public PayCallbackTests() => GameScene.CreateScreenManager();

    [Theory]
    [InlineData("""{"is_success":true,"order_info":{"product_id":"google_coins_handful"}}""", false)]
    [InlineData("""{"is_success":true,"order_info":["google_coins_handful"]}""", false)]
    [InlineData("""{"is_success":false}""", true)]
    [InlineData("""{"is_success":"true"}""", true)]
    [InlineData("[true]", true)]
    [InlineData("not json", true)]
    public void Only_a_plain_success_goes_unremarked(string json, bool tellsOfFailure)
    {
        // Put up first, so that its absence afterwards shows that OnResult took it down.
        UIManager.Instance.ShowUI(UIModuleEnum.UINETWORK_WAITING);

        new PayCallback().OnResult(json);

        Assert.Equal(
            (false, tellsOfFailure),
            (UIManager.Instance.IsUIVisible(UIModuleEnum.UINETWORK_WAITING),
                UIManager.Instance.IsUIVisible(UIModuleEnum.UIGAME_COMMON_TIPS)));
    }
}
