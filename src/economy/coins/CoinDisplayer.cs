using System.Globalization;

namespace Glyphvale;

/// <summary>The player's coins. While it counts, or while coins fly to it, it may differ from the saved number.</summary>
public sealed class CoinDisplayer : Component
{
    private const float BumpScale = 0.95f;
    private const float BumpSeconds = 0.05f;

    /// <summary>Negative until the first number is shown.</summary>
    private int currentAmount = -1;

    private Tween? amountTweener;
    private Tween? tweener;

    /// <summary>The coin icon.</summary>
    public required Node coinRect { get; init; }

    public required Text coinNumText { get; init; }

    public ParticleSystem? particles { get; init; }

    public Button? plusBtn { get; init; }

    private Node selfRect => Node;

    public static CoinDisplayer AddTo(Node parent, bool hasPlus = false)
    {
        var counter = new CounterPlate(parent, "Coins", "coin", hasPlus);
        var glints = counter.Icon.Node.AddParticles("Home/CoinLanding");
        glints.PlaysOnEnable = false;
        return counter.Node.Add(new CoinDisplayer
        {
            coinRect = counter.Icon.Node,
            coinNumText = counter.Caption,
            particles = glints,
            plusBtn = counter.Plus,
        });
    }

    /// <param name="interactable">Whether a tap opens the shop.</param>
    public void Init(bool interactable)
    {
        if (interactable)
        {
            UIEventListener.AddClickHandler(Node, _ => OpenShop());
            plusBtn?.Clicked += OpenShop;
        }
    }

    /// <param name="force">Shows the saved number at once, instead of counting to it.</param>
    public void OnMoneyChanged(bool force)
    {
        amountTweener?.Kill();
        var (start, target) = (currentAmount, GameData.Current.UserData.coin);
        if (force || start < 0)
        {
            UpdateAmount(target);
            return;
        }

        amountTweener = Tween.Value(0, 1, CountSeconds(Math.Abs(target - start)), ShowShare).SetTarget(this);

        void ShowShare(float share) => UpdateAmount((int)Math.Round(double.Lerp(start, target, share)));
    }

    public void UpdateAmount(int value) => (currentAmount, coinNumText.Value) = (value, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A flying coin has landed, carrying this many.</summary>
    public void TriggerAnimation(int willAddCoins)
    {
        UpdateAmount(currentAmount + willAddCoins);
        tweener?.Kill(complete: true);
        tweener = Tween.Sequence()
            .Append(selfRect.TweenScale(BumpScale, BumpSeconds))
            .Append(selfRect.TweenScale(1, BumpSeconds))
            .SetTarget(this);
        particles?.Play();
    }

    private static float CountSeconds(int distance) => distance switch
    {
        < 100 => 0.2f,
        < 1000 => 0.3f,
        < 100_000 => 0.6f,
        _ => 1,
    };

    private static void OpenShop()
    {
        UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_SHOP);
        DataStatisticsManager.GetInstance().TouchShop();
    }
}
