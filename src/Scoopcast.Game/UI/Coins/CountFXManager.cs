namespace Scoopcast.Game;

/// <summary>Sends bursts of coins from a reward to the counter that receives it. The flight is only for show.</summary>
[Template(TemplatePath)]
public sealed class CountFXManager : SingletonObject<CountFXManager>
{
    private const string TemplatePath = "Prefabs/UI/Common/CountFXManager";
    private const float CoinInterval = 0.01f;
    private const int MostCoins = 30;
    private const int CustomerStock = 20;
    private const int PictureStock = 15;

    // Above every notice, below the loading overlay.
    private const int Order = (int)PopupOrder.Noti + 100;

    private readonly Template m_PrefGold = Coin("GoldCoin", Sprite.Load("ui/icons/gold"));
    private readonly Template m_ServedCustomer = Coin("ServedCustomer", Sprite.Load("ui/icons/customer"));
    private readonly Vector2 _GoldOriScale = Vector2.One;
    private readonly Vector2 _ServedCustomerOriScale = new(1.2f);
    private readonly Dictionary<CountType, IElement> lisRectTransform = [];
    private readonly Dictionary<CountType, Template> listCoinFx = [];
    private readonly Node panelHolder = new("Coins");
    private readonly Node m_InventoryTransform = new("Inventory");
    private readonly FadeGroup canvasGroup = new() { BlocksInput = false };

    public CountFXManager() =>
        this.Fill()
            .With(new Layer(Order), canvasGroup)
            .Add(m_InventoryTransform.At(Anchor.Top, 0, 40), panelHolder.Fill(), m_GoldFlyCanvas.Fill());

    /// <summary>The parent of the rising gold texts.</summary>
    public Node m_GoldFlyCanvas { get; } = new("GoldTexts");

    public static CountFXManager getInstance() => getInstance(TemplatePath, nameof(CountFXManager));

    public static bool ShowFXCountRewards(IElement itemParent) =>
        ShowFXCountRewards([.. itemParent.Node.GetAllInChildren<IRewardItem>()]);

    /// <summary>Flies coins from those of the rewards that are gold; false when there are no rewards at all.</summary>
    public static bool ShowFXCountRewards(IReadOnlyList<IRewardItem> items)
    {
        SimpleLog.Log("ListReward items", items.Count);
        foreach (var item in items)
        {
            if (item.data is { type: RewardType.gold } gold)
                getInstance().StartCountFX(item, CountType.Gold, gold.count);
        }
        return items.Count > 0;
    }

    public void StartCountFX(IElement startTransForm, CountType countType, int value)
    {
        UIHeader.getInstance();
        var start = MyUtils.GetLocalPosFromRectTransform(startTransForm);
        SimpleLog.Log($"PosStart:{start}".Colored(Colors.blue));
        DoCountFX(start, countType, value);
    }

    /// <summary>A kind without a coin flies nothing.</summary>
    public void DoCountFX(Vector2 startPos, CountType countType, int value)
    {
        SimpleLog.Log("DoCountFX " + countType);
        if (!listCoinFx.TryGetValue(countType, out var coin))
            return;
        var landing =
            lisRectTransform.TryGetValue(countType, out var own) && own.IsAlive() ? own : m_InventoryTransform;
        var target = MyUtils.GetLocalPosFromRectTransform(landing);
        StartRoutine(Spawn(coin, startPos, target, value, GetOriginalScale(countType)));
    }

    /// <summary>Sets where the coins of a kind land.</summary>
    public void SetTargetTransform(IElement startTransForm, CountType countType) =>
        lisRectTransform[countType] = startTransForm;

    public void ShowCanvas() => canvasGroup.Alpha = 1;

    public void HideCanvas() => canvasGroup.Alpha = 0;

    public Vector2 GetOriginalScale(CountType countType) =>
        countType == CountType.PJServedCustomer ? _ServedCustomerOriScale : _GoldOriScale;

    /// <summary>Gives a kind coins that carry a picture, or <paramref name="avatar"/> when that is missing.</summary>
    public void InitPrebImage(CountType countType, string imgName, string path, Sprite? avatar = null)
    {
        var picture = GameUtils.LoadImage(imgName, path + imgName);
        if (picture is null)
            Log.Warning($"There is no coin picture at '{path + imgName}'.");
        GamePrefabManager.CreateRecyleBin(listCoinFx[countType] = Coin(imgName, picture ?? avatar), PictureStock);
    }

    // The coins are ready as soon as the manager is, so the burst that calls it into being flies too.
    protected override void OnCreated()
    {
        base.OnCreated();
        GamePrefabManager.CreateRecyleBinPersist(listCoinFx[CountType.Gold] = m_PrefGold, MostCoins);
        GamePrefabManager.CreateRecyleBinPersist(
            listCoinFx[CountType.PJServedCustomer] = m_ServedCustomer,
            CustomerStock
        );
    }

    private static Template Coin(string name, Sprite? picture) => new(name, () => new CoinMoveFxImage(picture));

    private static int CoinsFor(int value) =>
        value switch
        {
            <= 10 => value,
            < 500 => 10,
            < 2000 => 20,
            _ => MostCoins,
        };

    private IEnumerator<Wait> Spawn(Template template, Vector2 start, Vector2 target, int value, Vector2 scale)
    {
        int coins = CoinsFor(value);
        for (int i = 0; i < coins; i++)
        {
            var node = Recycler.Take(template, panelHolder) ?? template.Instantiate(panelHolder);
            var coin = node.GetOrAdd<CoinMoveFX>();
            coin.m_OriginScale = scale;
            coin.DoStartMove(start, target, i * CoinInterval, value / coins + (i == coins - 1 ? value % coins : 0));
            yield return Wait.RealSeconds(CoinInterval);
        }
    }
}
