namespace Solitaire.Services.Ads;

/// <summary>Has the ads started or refreshed at the first frame of its scene.</summary>
public sealed class AdInitializer : SingletonInScene<AdInitializer>
{
    protected override void Start() => AdController.Inst.Init();
}
