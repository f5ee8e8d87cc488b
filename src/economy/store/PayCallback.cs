using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>
/// Takes a payment result from the device's payment screen. The store delivers the product itself, so a success needs nothing
/// more; a failure tells the player.
/// </summary>
public sealed class PayCallback : IPayCallback
{
    public void OnResult(string json)
    {
        UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
        if (Parse(json) is JsonObject result && result["is_success"]?.GetValueKind() == JsonValueKind.True)
        {
            var order = result["order_info"] as JsonObject;
            EngineLog.Info("Paid for " + order?["product_id"]);
            return;
        }

        UIManager.Instance.ShowUI<UIGameCommonTips>(UIModuleEnum.UIGAME_COMMON_TIPS).SetAlertLanguageKey("system_pay_failed");
    }

    /// <summary>An answer that is not JSON is a failed payment.</summary>
    private static JsonNode? Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
