namespace Solitaire.Player.Saving;

/// <summary>A member of a class as the save file declares it.</summary>
internal sealed record StoredMember(string Name, Type Type);
