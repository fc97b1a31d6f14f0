using System.ComponentModel;
using System.Diagnostics;
using Solitaire.Services.Notifications;

namespace Solitaire.Desktop.Clients;

/// <summary>Shows a notification through the desktop's own service, where there is one.</summary>
public static class SystemNotifier
{
    public static void Show(LocalNotification notification)
    {
        try
        {
            if (CommandFor(notification) is { } command)
            {
                Process.Start(command)?.Dispose();
            }
        }
        catch (Win32Exception)
        {
            // The tool is not installed: this desktop has no notification service.
        }
    }

    /// <summary>The texts are arguments after "--": no shell sees them, and they pass for neither option nor script.</summary>
    public static ProcessStartInfo? CommandFor(LocalNotification notification)
    {
        string[] texts = ["--", notification.Title, notification.Text];
        if (OperatingSystem.IsMacOS())
        {
            const string Script = "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";
            return new ProcessStartInfo("osascript", ["-e", Script, .. texts]);
        }

        return OperatingSystem.IsLinux() ? new ProcessStartInfo("notify-send", ["--app-name", Product.Name, .. texts]) : null;
    }
}
