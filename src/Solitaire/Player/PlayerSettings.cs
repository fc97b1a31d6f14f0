namespace Tesk;

/// <summary>The player's stored options.</summary>
public sealed class PlayerSettings
{
    public bool isLeftHand;
    public bool IsAutoHintActive = true;
    public bool IsQuickPlayActive = true;
    public bool Sound = true;
    public bool SendNotification = true;
    public bool DynamicBackgrounds = true;
    public LocalizationManager.LocalizationLanguage Language = LocalizationManager.LocalizationLanguage.en_US;

    /// <summary>The draw rule chosen in the menu.</summary>
    public GameType GameType = GameType.Draw_1;
}
