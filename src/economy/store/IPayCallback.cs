namespace Glyphvale;

/// <summary>Hears the result of a payment made through the device's own payment screen, as JSON.</summary>
public interface IPayCallback
{
    void OnResult(string json);
}
