namespace Solitaire.Modes.Daily.Reward;

/// <summary>The parts that show one day's gift. A day without wands has no wand number.</summary>
public sealed record RewardTile(Label Title, Label RewardNumber, Label? MagicWandNumber, Node DueMark);
