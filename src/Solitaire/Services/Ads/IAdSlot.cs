namespace Solitaire.Services.Ads;

/// <summary>Holds one ad of one kind: it is loaded, shown once, and must then be loaded again.</summary>
public interface IAdSlot
{
    event Action<AdReport>? Reported;

    void Load(string adUnit);

    bool IsReady(string adUnit);

    void Show(string adUnit);
}
