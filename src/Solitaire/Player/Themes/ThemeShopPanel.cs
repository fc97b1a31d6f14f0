/*
 * Fills a shop panel with tiles, then keeps the tiles and the player's record in step as themes
 * are bought and used. A purchase ends in the same path as a press on use, which stores the id,
 * unmarks the former tile and raises OnThemeChanged. A tile is known by its index in _panelItems,
 * which stays in catalogue order while only the nodes are moved. The two background panels affect
 * each other through OnRefreshRequired.
 */
using static Solitaire.Services.Analytics.AnalyticsController;

namespace Solitaire.Player.Themes;

/// <summary>The tiles of one kind of theme, the owned ones first. It sells the themes and puts them to use.</summary>
public sealed class ThemeShopPanel(ThemeType panelType, Func<ThemeItem> themeItemPrefab, Node shopContent) : Component
{
    private const int SpendEventParameterCount = 3;
    /// <summary>
    /// Equals what FindIndex returns when nothing matches, so a kind with no theme in use needs no
    /// special case.
    /// </summary>
    private const int NoItem = -1;

    private static readonly PerRun<Signal<ThemeType>> RefreshRequired = new();

    private readonly List<ThemeItem> _panelItems = [];
    private int _activeItemIndex = NoItem;

    /// <summary>The theme in use of that kind was changed from outside its panel.</summary>
    public static Signal<ThemeType> OnRefreshRequired => RefreshRequired.Value;

    public ThemeType PanelType { get; } = panelType;

    public bool IsInitialized { get; private set; }

    private static PlayerSaveData Record => DataManager.Record;

    private ItemTypes SpendItem => PanelType switch
    {
        ThemeType.Background => ItemTypes.background,
        ThemeType.Card_Back => ItemTypes.card_back,
        ThemeType.Card_Design => ItemTypes.card_design,
        ThemeType.Dynamic_BG => ItemTypes.dynamic_bg,
        _ => ItemTypes.ui_color,
    };

    /// <summary>The ids of the themes that the player owns.</summary>
    public List<int> GetConditionList() => Record.OwnedThemesOf(PanelType);

    public int GetActiveThemeId() => Record.ActiveThemeOf(PanelType);

    /// <summary>
    /// To be called once: a second call would append another set of tiles. The index given to a
    /// tile must equal its place in _panelItems, since the press handlers look tiles up by it.
    /// </summary>
    public void InitializePanel(IReadOnlyList<ThemeInfo> themeInfos)
    {
        foreach (var (index, theme) in themeInfos.Index())
        {
            var item = themeItemPrefab();
            shopContent.Add(item.Node);
            item.InitializeThemeItem(theme, this, IsOwned(theme.Id), isSelected: theme.Id == GetActiveThemeId(), index);
            _panelItems.Add(item);
        }

        _activeItemIndex = _panelItems.FindIndex(IsInUse);
        ReorderItems();
        IsInitialized = true;
    }

    public void RefreshPanelItems()
    {
        _activeItemIndex = _panelItems.FindIndex(IsInUse);
        _panelItems.ForEach(item => item.SetUseCondition(item.ItemIndex == _activeItemIndex));
    }

    public void ReorderItems()
    {
        // Owned tiles go to places 0, 1, 2 and so on, which pushes the rest behind them in their
        // present order. If A and D are owned among A B C D, the result is A D B C.
        foreach (var (place, item) in _panelItems.Where(item => IsOwned(item.GetItemId)).Index())
        {
            item.Node.SetSiblingIndex(place);
        }
    }

    public void RefreshHandler(ThemeType refreshType)
    {
        if (refreshType == PanelType)
        {
            RefreshPanelItems();
        }
    }

    public void OnThemeItemPurchasePressed(ThemeInfo themeInfo, int itemIndex)
    {
        // A price equal to the gold left is accepted: 500 gold buys a theme for 500.
        if (Record.CurrentGold < themeInfo.Price)
        {
            References.Inst.InfoPopUp.SetInfo(LocalizationManager.GetLocalizedText("No_Gold_Bet")).Show();
            return;
        }

        GetConditionList().Add(themeInfo.Id);
        Report("theme_purchase", themeInfo.Id);
        AnalyticsController.Instance.SendMoneySpendEvent(SpendEventParameterCount, SpendItem, CurrencyUsed.gold, themeInfo.Price);
        DataManager.Inst.DecreaseGold(themeInfo.Price);
        _panelItems[itemIndex].OnPurchaseSuccesfull();
        OnThemeItemUsePressed(themeInfo.Id, itemIndex, afterPurchase: true);
        SoundController.Inst.PlayGeneralSound(SoundController.SoundClip.Purchase);
    }

    public void OnThemeItemUsePressed(int itemId, int itemIndex, bool afterPurchase)
    {
        // The record is written before the signal is raised, so that listeners who read it find
        // the new id.
        Store(itemId);
        Report("theme_select", itemId);
        // At NoItem there is no former tile, and ElementAtOrDefault gives null for -1 instead of
        // throwing.
        _panelItems.ElementAtOrDefault(_activeItemIndex)?.SetUseCondition(false);
        _activeItemIndex = itemIndex;
        ThemeShopController.OnThemeChanged.Raise((PanelType, itemId));
        if (!afterPurchase)
        {
            SoundController.Inst.PlayGeneralSound(SoundController.SoundClip.Select);
        }
    }

    /// <summary>
    /// Before the panel is filled the list is empty, so the last two calls have nothing to mark or
    /// move.
    /// </summary>
    protected override void OnEnable()
    {
        Listen(OnRefreshRequired, RefreshHandler);
        RefreshPanelItems();
        ReorderItems();
    }

    /// <summary>A static and a live background are never in use together.</summary>
    private static void PutAway(ThemeType backgroundKind)
    {
        // A reference to the record's own field, so the assignment below changes the record. The
        // signal then makes the panel of that kind work out anew which tile to mark.
        ref var activeId = ref Record.ActiveThemeOf(backgroundKind);
        if (activeId != PlayerSaveData.NoBackground)
        {
            activeId = PlayerSaveData.NoBackground;
            OnRefreshRequired.Raise(backgroundKind);
        }
    }

    private bool IsOwned(int themeId) => GetConditionList().Contains(themeId);

    private bool IsInUse(ThemeItem item) => item.GetItemId == GetActiveThemeId();

    private void Store(int itemId)
    {
        Record.ActiveThemeOf(PanelType) = itemId;
        if (PanelType == ThemeType.Background)
        {
            PutAway(ThemeType.Dynamic_BG);
        }
        else if (PanelType == ThemeType.Dynamic_BG)
        {
            Record.Settings.DynamicBackgrounds = true;
            PutAway(ThemeType.Background);
        }
    }

    /// <summary>
    /// For a card back of id 3 the value sent is card_back_3.
    /// </summary>
    private void Report(string eventName, int themeId) =>
        AnalyticsController.Instance.SendCustomEvent(eventName, "theme", $"{SpendItem}_{themeId}");
}
