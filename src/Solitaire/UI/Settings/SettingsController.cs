/*
 * Ties the toggles to the settings in the player record. OnEnable sets each toggle from its stored
 * value and gives it a handler. A handler writes the new value to the record first, then passes it
 * on to what must change at once, such as the sound player or the background. Auto hint and quick
 * play have nothing to pass on, so their handlers only report the change.
 */
namespace Solitaire.UI.Settings;

/// <summary>The settings tab. Every switch goes into the player record, and takes effect, at once.</summary>
public sealed class SettingsController(
    CustomToggle soundToggle,
    CustomToggle autoHintToggle,
    CustomToggle notificationToggle,
    CustomToggle leftHandToggle,
    CustomToggle quickPlayToggle,
    CustomToggle liveBackgroundToggle,
    WebPages pages) : Component
{
    /// <summary>
    /// Looked up through DataManager at each use, so no handler keeps hold of a settings object
    /// that has been replaced.
    /// </summary>
    private static PlayerSettings Options => DataManager.Record.Settings;

    public void OnPrivacyPressed() => pages.OpenPrivacyPage();

    // On every showing, since the shop switches live backgrounds on when one is chosen.
    protected override void OnEnable()
    {
        soundToggle.InitializeToggle(Options.Sound, OnSoundChanged);
        autoHintToggle.InitializeToggle(Options.IsAutoHintActive, OnAutoHintChanged);
        notificationToggle.InitializeToggle(Options.SendNotification, OnNotificationChanged);
        leftHandToggle.InitializeToggle(Options.isLeftHand, OnLeftHandChanged);
        quickPlayToggle.InitializeToggle(Options.IsQuickPlayActive, OnQuickPlayChanged);
        liveBackgroundToggle.InitializeToggle(Options.DynamicBackgrounds, OnLiveBackgroundChanged);
    }

    private static void OnSoundChanged(bool sound)
    {
        Options.Sound = sound;
        // The sound player works from its own copy of this option, so writing the record alone
        // would not silence the current scene.
        SoundController.Inst.SetSoundEnabled(sound);
    }

    private static void OnAutoHintChanged(bool auto)
    {
        Options.IsAutoHintActive = auto;
        ReportOption("settings_auto_hint", auto);
    }

    private static void OnNotificationChanged(bool notification)
    {
        // Stored before either call below, so that code reading the record there finds the new
        // value.
        Options.SendNotification = notification;
        if (notification)
        {
            NotificationController.Inst.CheckNotifications();
        }
        else
        {
            NotificationController.Inst.CancelNotifications();
        }
    }

    private static void OnLeftHandChanged(bool leftHand)
    {
        Options.isLeftHand = leftHand;
        AnalyticsController.Instance.SendCustomEvent(leftHand ? "settings_left_hand" : "settings_right_hand");
        // Without a MainController only the record changes, so the check must come before Inst is
        // used.
        if (MainController.Exists)
        {
            MainController.Inst.SetLeftHandMode();
        }
    }

    private static void OnQuickPlayChanged(bool quick)
    {
        Options.IsQuickPlayActive = quick;
        ReportOption("settings_quick_play", quick);
    }

    private static void OnLiveBackgroundChanged(bool live)
    {
        Options.DynamicBackgrounds = live;
        GameBackground.Inst.OnDynamicBackgroundStateChanges(live);
    }

    /// <summary>
    /// Sends the switch as a number under "enabled": 1 for on, 0 for off.
    /// </summary>
    private static void ReportOption(string eventName, bool isOn) =>
        AnalyticsController.Instance.SendCustomEvent(eventName, "enabled", paramValueInt: isOn ? 1 : 0);
}
