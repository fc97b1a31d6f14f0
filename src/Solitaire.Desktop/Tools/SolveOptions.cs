using Solitaire.Table;

namespace Solitaire.Desktop.Tools;

/// <summary>What the command line asks of the deal solver. Without a number of random deals it plays its trial deals.</summary>
public sealed record SolveOptions(GameType GameType, int? RandomDeals = null, bool IsEasy = false, bool IsHeadless = false);
