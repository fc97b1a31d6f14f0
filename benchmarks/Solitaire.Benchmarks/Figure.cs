namespace Solitaire.Benchmarks;

/// <summary>What the trials measure. Times are in milliseconds, and the idle figures in percent of one core.</summary>
internal enum Figure
{
    BareFirstFrame,
    BareFrame,
    FirstFrame,
    SplashRunning,
    UsableMenu,
    UsableGame,
    DragFrame,
    LargeDragFrame,
    DragBytes,
    WorstWaterfallFrame,
    WorstShopFrame,

    /// <summary>The worst frame of one screen's first showing, handed in with the screen's name.</summary>
    FirstShowing,
    MenuLoad,
    TableLoad,
    ContinuedGameLoad,
    IdleStill,
    IdlePaused,
    IdleLive,
    Megabytes,
    SaveCost,
    WorstSavingFrame,
}
