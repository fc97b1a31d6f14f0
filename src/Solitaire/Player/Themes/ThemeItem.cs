/*
 * Shows a theme in the shop and hands presses on to the shop panel. InitializeThemeItem must run
 * before anything else, as the other members read the theme and panel it stores. SetUseCondition
 * then picks the visible panel from level, ownership and use.
 */
namespace Solitaire.Player.Themes;

/// <summary>One tile of the shop. It shows one of four panels: locked, for sale, owned or in use.</summary>
public sealed class ThemeItem(
    Node lockedPanel,
    Node activePanel,
    Node canUsePanel,
    Node purchasePanel,
    Node dynamicBgIcon,
    Label lockedText,
    Label priceText,
    Image itemIcon) : Component
{
    private ThemeInfo _themeInfo = null!;
    private ThemeShopPanel _themeShopPanel = null!;
    private bool _isPurchased;

    public int ItemIndex { get; private set; }

    public int GetItemId => _themeInfo.Id;

    private bool IsComingSoon => _themeInfo.UnlockLevel == ThemeInfo.ComingSoon;

    /// <summary>
    /// ComingSoon needs its own test: it is -1, which no ordinary level lies below. At UnlockLevel
    /// 5, level 4 is locked and level 5 is not.
    /// </summary>
    private bool IsLocked => IsComingSoon || DataManager.Record.Level < _themeInfo.UnlockLevel;

    public void InitializeThemeItem(
        ThemeInfo themeInfo, ThemeShopPanel shopPanel, bool isPurchased, bool isSelected, int itemIndex)
    {
        (_themeInfo, _themeShopPanel, _isPurchased, ItemIndex) = (themeInfo, shopPanel, isPurchased, itemIndex);
        Node.Name = $"{themeInfo.Type}_{themeInfo.Id}";
        itemIcon.Picture = themeInfo.ShopIcon;
        itemIcon.Color = IsComingSoon ? Color.Black : Color.White;
        lockedText.Text = IsComingSoon ? "COMING SOON" : $"LEVEL {themeInfo.UnlockLevel}";
        priceText.Text = StringHelper.FormatGoldWithCoin(themeInfo.Price);
        dynamicBgIcon.SetActive(themeInfo.Type == ThemeType.Dynamic_BG);
        SetUseCondition(isSelected);
    }

    public void SetUseCondition(bool inUse)
    {
        // Locked outranks the rest, so even an owned theme shows as locked below its level.
        var shown = IsLocked ? lockedPanel : inUse ? activePanel : _isPurchased ? canUsePanel : purchasePanel;
        foreach (var panel in (ReadOnlySpan<Node>)[lockedPanel, activePanel, canUsePanel, purchasePanel])
        {
            panel.SetActive(panel == shown);
        }
    }

    /// <summary>
    /// The tile stays as it is until OnPurchaseSuccesfull is called.
    /// </summary>
    public void OnPurchasePressed() => _themeShopPanel.OnThemeItemPurchasePressed(_themeInfo, ItemIndex);

    public void OnUsePressed()
    {
        // Changes this tile alone; the one used before needs its own SetUseCondition(false).
        SetUseCondition(true);
        _themeShopPanel.OnThemeItemUsePressed(GetItemId, ItemIndex, afterPurchase: false);
    }

    public void OnPurchaseSuccesfull()
    {
        _isPurchased = true;
        SetUseCondition(true);
    }
}
