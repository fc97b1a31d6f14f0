namespace Tesk.Informer;

/// <summary>Holds four informers that any scene can show.</summary>
public sealed class InformCanvas : SingletonMono<InformCanvas>
{
    public required GeneralPopup InfoPopup { get; init; }

    public required GeneralPopup ConfirmPopup { get; init; }

    public required GeneralNotification InfoNotification { get; init; }

    public required GeneralNotification ConfirmNotification { get; init; }
}
